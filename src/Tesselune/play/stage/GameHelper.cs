namespace Tesselune.Play;

/// <summary>The bar's arithmetic: where a tile goes in, and where three equal faces stand side by side.</summary>
public static class GameHelper
{
    private const int Triple = 3;

    public static Vector2 GetTileBlockLocalPosition(Cell cell) =>
        new(cell.X * TileConst.TileCordinatesUnit, -cell.Y * TileConst.TileCordinatesUnit);

    /// <summary>The first three landed tiles in a row with one face, walking from the left over landed tiles only.</summary>
    public static bool CheckMatchSame(out List<TileBlock> matched, IReadOnlyList<TileBlock> candidates)
    {
        matched = [];
        foreach (var tile in candidates)
        {
            if (tile.Model.State != TileBlockState.InSlot)
                continue;
            if (matched.Count > 0 && matched[0].Data.MergeID != tile.Data.MergeID)
                matched.Clear();
            matched.Add(tile);
            if (matched.Count == Triple)
                return true;
        }
        matched = [];
        return false;
    }

    /// <summary>Right after the last tile of the same face that is not being removed, or at the end.</summary>
    public static int GetInsertIndex(TileBlock tile, IReadOnlyList<TileBlock> candidates)
    {
        if (!ContainBlock(tile.Data.MergeID, candidates, out var index))
            return candidates.Count;
        while (index < candidates.Count && candidates[index].Data.MergeID == tile.Data.MergeID)
            index++;
        return index;
    }

    public static bool ContainBlock(int mergeId, IReadOnlyList<TileBlock> candidates, out int index)
    {
        for (index = 0; index < candidates.Count; index++)
        {
            if (candidates[index].Data.MergeID == mergeId && candidates[index].Model.State != TileBlockState.MatchSuccess)
                return true;
        }
        index = -1;
        return false;
    }
}
