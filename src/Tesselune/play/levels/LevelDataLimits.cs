namespace Tesselune.Play;

/// <summary>The limits that level data must keep for a level to be played. Each test names the first fault it finds.</summary>
public static class LevelDataLimits
{
    private const int Triple = 3;

    public static string? CheckTemplate(RandomLevelData template, bool isDynamic)
    {
        if (template.AllSubLevel.Count < 2)
            return "it has fewer than two sub-levels";
        for (var k = 0; k < 2; k++)
        {
            var entry = template.AllSubLevel[k];
            if (entry.BoardIDs.Count == 0)
                return $"sub-level {k} names no board";
            if (isDynamic && entry.FaceTypeNum.Count == 0)
                return $"sub-level {k} names no face count";
        }
        if (isDynamic)
            return null;
        var rows = BindDiffConfig.Instance.GetRulesByIndicator(template.Difficulty_Indicator);
        if (rows.Count == 0)
            return $"no bound difficulty has the indicator {template.Difficulty_Indicator}";
        return rows.Exists(row => row.FaceNums.Count < 2) ? "a bound difficulty of its indicator has fewer than two face counts" : null;
    }

    /// <summary>
    /// Whether the level can be dealt: its sub-levels, their boards and the faces they need. <paramref name="faceNum"/>
    /// gives the number of face kinds that the difficulty mode deals onto each sub-level.
    /// </summary>
    public static string? CheckLevel(LevelData level, IReadOnlyList<BoardLayoutData?> boards, Func<int, int> faceNum)
    {
        if (level.AllSubLevel.Count == 0)
            return "it has no sub-level";
        if (level.AllSubLevel.Count > GameStage.MaxSubLevels)
            return $"it has more than {GameStage.MaxSubLevels} sub-levels";
        var unlocked = App.Instance.GetSystem<CollectionSystem>().Model.GetAllUnlockTileItem().Count;
        for (var i = 0; i < boards.Count; i++)
        {
            if (boards[i] is not { } board)
                return $"board {level.AllSubLevel[i].BoardID} is missing";
            if (CheckBoard(board) is { } fault)
                return $"board {level.AllSubLevel[i].BoardID}: {fault}";
            if (board.LayerDatas.Exists(layer => layer.Count > 0) && unlocked == 0)
                return "no tile face is unlocked";
            if (faceNum(i) <= 0 && MapSetGenerator.GetTotalBlockCount(board) > 0)
                return $"sub-level {i} deals no faces";
        }
        return null;
    }

    /// <summary>The random cells come in triples and no fixed cell names a negative face.</summary>
    public static string? CheckBoard(BoardLayoutData board)
    {
        if (board.LayerDatas.Count == 0 || board.LayerDatas.TrueForAll(layer => layer.Count == 0))
            return "it has no tiles";
        if (MapSetGenerator.GetTotalBlockCount(board) % Triple != 0)
            return "its random cells are not a multiple of three";
        if (board.LayerDatas.Exists(layer => layer.Exists(cell => cell.Type < TileData.RandomType)))
            return "a cell has an unknown type";
        return null;
    }
}
