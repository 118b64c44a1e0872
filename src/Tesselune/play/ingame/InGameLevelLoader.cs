/*
 * Turns level data into boards of tiles when InGameStandbyState asks for it. TryLoadLevel checks
 * the data before any tile is made; LoadLevel then builds each board under its own stage parent,
 * hands the tiles to the models and fits the camera. DiffModel has to be initialised for the level
 * beforehand, since it gives the face counts.
 */
namespace Tesselune.Play;

/// <summary>Builds every sub-level's board, deals its faces and hands the tiles to the match model.</summary>
public sealed class InGameLevelLoader : ElementBehavior<InGame>
{
    /// <summary>
    /// An exclusive bound: level 19 also leaves 1 when divided by 3 but lies below it, so 22 is the
    /// first to match.
    /// </summary>
    private const int MoneyTileFrom = 21;
    private const int MoneyTileEvery = 3;

    /// <summary>Loads the level, or refuses it with a logged error when its data break the limits.</summary>
    public bool TryLoadLevel(LevelData levelData)
    {
        // An ID without board data gives a null entry. The null-forgiving marks further on rely on
        // CheckLevel refusing such a level.
        List<BoardLayoutData?> boards = [.. levelData.AllSubLevel.Select(sub => BoardLayoutData.GetBoardDataByID(sub.BoardID))];
        var faceNum = (int index) => Context.DiffModel.GetBindLevelFaceNum(index, levelData.AllSubLevel[index]);
        if (LevelDataLimits.CheckLevel(levelData, boards, faceNum) is { } fault)
        {
            Log.Error($"Level {levelData.IntID} is refused: {fault}.");
            return false;
        }
        LoadLevel(levelData, boards!);
        return true;
    }

    private void LoadLevel(LevelData levelData, IReadOnlyList<BoardLayoutData?> boards)
    {
        LDebug.Log($"Start load level ID:{levelData.IntID}");
        var stage = GameStage.Instance;
        List<TileBlock> all = [];
        List<List<TileBlock>> subLevels = [];
        for (var i = 0; i < levelData.AllSubLevel.Count; i++)
        {
            var tiles = LoadSubLevel(levelData, i, boards[i]!, stage.GetTileParent(i)!);
            all.AddRange(tiles);
            subLevels.Add(tiles);
            Context.DyTileModel.AddSubLevelTilesSetUnsetFace(tiles);
        }
        Context.MatchModel.InitStartData(all, subLevels);
        Context.DyTileModel.CompetedLoadSubLevel();
        stage.FitTileParentToCenter();
        // Later boards stay hidden until HandleSubLevelWin slides them in. FitSize still measures
        // them, so one camera scale suits the whole level.
        for (var i = 1; i < stage.BlockParents.Count; i++)
            stage.BlockParents[i].SetActive(false);
        Get<InGameCameraSizeFit>().FitSize();
    }

    private List<TileBlock> LoadSubLevel(LevelData level, int index, BoardLayoutData board, Node parent)
    {
        var subLevel = level.AllSubLevel[index];
        var faceNum = Context.DiffModel.GetBindLevelFaceNum(index, subLevel);
        LDebug.Log($"load boardID ID:{subLevel.BoardID} faceNum:{faceNum}");
        var set = MapSetGenerator.Generate(board, faceNum);

        var golden = subLevel.HaveGoldenFrag ? set.GetMinFaceNumID() : -1;
        // A board without a golden face adds -1, so the list keeps one entry per board, in board
        // order.
        Context.MatchModel.SubLevelGoldenTileFaceIDs.Add(golden);
        LDebug.Log("GoldenFace", $"Set golden face id : {golden}");
        Context.RewardModel.InitAddGoldBrickSum(set.SetItemToGolden(golden));
        // The index counts from zero, so a level with a single board gets no money tile, even
        // level 22.
        if (index == 1 && HasMoneyTile(level.IntID))
            set.SetOneTimeToMoney();

        List<TileBlock> tiles = [];
        foreach (var record in set.All)
        {
            var tile = Component.Create(new TileBlock());
            parent.Add(tile);
            tile.Node.LocalPosition = GameHelper.GetTileBlockLocalPosition(record.TileData.Cordinates);
            tile.Set(record);
            // Kept relative to the parent, so it still holds after the whole board has slid.
            tile.Model.InMapLocalPosition = tile.Node.LocalPosition;
            tiles.Add(tile);
        }
        // Covering is worked out over the whole board, so it waits until the last tile is placed;
        // the shades are set after it.
        TileGroupHelper.BuildCovering(tiles);
        tiles.ForEach(tile => tile.View.SnapShade());
        return tiles;
    }

    /// <summary>Levels 22, 25, 28 and so on carry a money tile on their second board.</summary>
    public static bool HasMoneyTile(int level) => level > MoneyTileFrom && level % MoneyTileEvery == 1;
}
