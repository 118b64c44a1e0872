namespace Tesselune.Play;

/// <summary>The tiles of the level: every sub-level's, the current board's, the bar's and the back stacks'.</summary>
public sealed class InGameMatchModel : ElementModel
{
    public const int MaxSlotLength = 7;

    private const int Triple = 3;

    private int _currentBackSlotIndex = -1;

    /// <summary>Raised with the old and the new index when the next sub-level starts.</summary>
    public Signal<int, int> OnSubLevelChange { get; } = new();

    public List<TileBlock> AllTile { get; private set; } = [];
    public int RemainBlockCount { get; private set; }
    public List<List<TileBlock>> SubLevels { get; private set; } = [];
    public int SubLevelIndex { get; private set; }
    public List<int> SubLevelGoldenTileFaceIDs { get; } = [];
    public List<TileBlock> TileInMap { get; } = [];

    /// <summary>The bar from left to right, with the tiles flying in and those of a triple being removed.</summary>
    public List<TileBlock> TileInSlots { get; } = [];

    /// <summary>The back stacks, each from the bottom up.</summary>
    public List<TileBlock>[] BackSlot { get; } = [[], [], []];

    /// <summary>
    /// The bar tiles that a send-back at work has chosen and not yet taken. They keep their slots until they go, and
    /// neither make a triple nor count as one.
    /// </summary>
    public HashSet<TileBlock> LeavingTiles { get; } = [];

    /// <summary>The faces dealt when the level was loaded, without those still withheld.</summary>
    public HashSet<int> UseFaceIds { get; } = [];

    public float RemainBlockPercentage => AllTile.Count == 0 ? 0 : (float)RemainBlockCount / AllTile.Count;

    public void InitStartData(List<TileBlock> all, List<List<TileBlock>> subLevels)
    {
        (AllTile, SubLevels, RemainBlockCount, SubLevelIndex) = (all, subLevels, all.Count, 0);
        TileInMap.Clear();
        if (subLevels.Count > 0)
            TileInMap.AddRange(subLevels[0]);
        TileInSlots.Clear();
        LeavingTiles.Clear();
        UseFaceIds.Clear();
        foreach (var tile in all.Where(tile => !tile.Data.IsUnSetTile()))
            UseFaceIds.Add(tile.Data.MergeID);
    }

    public void ChangeNextSubLevel()
    {
        var old = SubLevelIndex++;
        TileInMap.Clear();
        TileInMap.AddRange(SubLevels[SubLevelIndex]);
        TileInSlots.Clear();
        LeavingTiles.Clear();
        foreach (var stack in BackSlot)
            stack.Clear();
        OnSubLevelChange.Raise(old, SubLevelIndex);
    }

    public bool IsLastSubLevel() => SubLevelIndex + 1 >= SubLevels.Count;

    public bool IsGoldenTile(int faceTypeID) =>
        SubLevelIndex < SubLevelGoldenTileFaceIDs.Count && faceTypeID >= 0 && SubLevelGoldenTileFaceIDs[SubLevelIndex] == faceTypeID;

    /// <summary>The bar's tiles, then the uncovered board tiles, leaving out one tile.</summary>
    public List<TileBlock> GetAllExposedTile(TileBlock? except)
    {
        List<TileBlock> exposed = [.. TileInSlots.Where(tile => tile != except)];
        exposed.AddRange(TileInMap.Where(tile => tile != except && !tile.Model.IsDisable));
        return exposed;
    }

    public void SetAllSlotTileBreakUndo()
    {
        foreach (var tile in TileInSlots)
            tile.Model.IsBreakUndoList = true;
    }

    /// <summary>The bar tile picked last, the first of equals; null for an empty bar.</summary>
    public TileBlock? GetLastSelectBlockInSlot()
    {
        TileBlock? last = null;
        foreach (var tile in TileInSlots)
        {
            if (last is null || tile.Model.SelectIndex > last.Model.SelectIndex)
                last = tile;
        }
        return last;
    }

    public bool TryGetBackSlotTile(TileBlock tile, out int index)
    {
        index = Array.FindIndex(BackSlot, stack => stack.Contains(tile));
        return index >= 0;
    }

    /// <summary>The next back stack in turn and its top tile, or null when it is empty.</summary>
    public int GetNextBackSlotIndex(out TileBlock? belowTile)
    {
        _currentBackSlotIndex = (_currentBackSlotIndex + 1) % TileConst.SumBackSlotLength;
        var stack = BackSlot[_currentBackSlotIndex];
        belowTile = stack.Count > 0 ? stack[^1] : null;
        return _currentBackSlotIndex;
    }

    public void SetRemainBlockCount(int value) => RemainBlockCount = value;

    /// <summary>Seven landed tiles, none flying, none being removed and none that a send-back is still to take.</summary>
    public bool IsSlotsFull() =>
        TileInSlots.Count >= MaxSlotLength && !TileInSlots.Exists(LeavingTiles.Contains)
        && TileInSlots.TrueForAll(tile => tile.Model.State == TileBlockState.InSlot);

    /// <summary>
    /// Whether a tile may go into the bar. The room is counted by the tiles that will stay: tiles being removed take none,
    /// nor do three equal faces side by side that are still landing, so the bar may hold more than seven tiles for a
    /// moment. A tile that a send-back is still to take keeps its slot until it goes, and stands in no triple.
    /// </summary>
    public bool CanSlotAddBlock()
    {
        var staying = GetStayingTiles();
        var used = TileInSlots.Count(LeavingTiles.Contains) + staying.Count - TriplesAmong(staying).Count;
        return used < MaxSlotLength;
    }

    /// <summary>The bar tiles that will stay in it, left to right: not being removed, nor still to be sent back.</summary>
    public List<TileBlock> GetStayingTiles() =>
        [.. TileInSlots.Where(tile => tile.Model.State != TileBlockState.MatchSuccess && !LeavingTiles.Contains(tile))];

    /// <summary>
    /// The tiles that a send-back may take, the rightmost first: those that will stay in the bar and stand in no triple,
    /// which is left to vanish.
    /// </summary>
    public List<TileBlock> GetSendBackCandidates()
    {
        var staying = GetStayingTiles();
        var triples = TriplesAmong(staying);
        return [.. staying.Where(tile => !triples.Contains(tile)).Reverse()];
    }

    private static HashSet<TileBlock> TriplesAmong(List<TileBlock> staying)
    {
        HashSet<TileBlock> triples = [];
        for (var i = 0; i + Triple <= staying.Count; i++)
        {
            var face = staying[i].Data.MergeID;
            if (staying[i + 1].Data.MergeID != face || staying[i + 2].Data.MergeID != face)
                continue;
            triples.UnionWith(staying.GetRange(i, Triple));
            i += Triple - 1;
        }
        return triples;
    }
}
