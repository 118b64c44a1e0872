namespace Tesselune.Play;

/// <summary>
/// The faces withheld from the hidden stacked tiles of each sub-level. Each such tile is dealt one of them only when it is
/// uncovered, so there is exactly one face in the pool for every tile still waiting for one.
/// </summary>
public sealed class InGameDynamicTileModel : ElementModel
{
    public List<OrderedDictionary<int, int>> SubLevelFaceIDToNum { get; } = [];
    public OrderedDictionary<int, int> FaceIDToNum { get; private set; } = [];

    /// <summary>A tile whose face waits: covered, stacked and dealt at random.</summary>
    public static bool IsDynamicTile(TileBlock tile) =>
        tile.Model.IsDisable && tile.Data.TileData.TileModes != TileModes.None && tile.Data.TileData.Type == TileData.RandomType;

    /// <summary>Takes the faces of the sub-level's hidden stacked tiles into its pool.</summary>
    public void AddSubLevelTilesSetUnsetFace(IEnumerable<TileBlock> tiles)
    {
        OrderedDictionary<int, int> pool = [];
        foreach (var tile in tiles.Where(IsDynamicTile))
        {
            pool[tile.Data.MergeID] = pool.GetValueOrDefault(tile.Data.MergeID) + 1;
            tile.SetUnset();
        }
        SubLevelFaceIDToNum.Add(pool);
    }

    public void CompetedLoadSubLevel() => PassSubLevel(0);

    public void PassSubLevel(int index)
    {
        if (index < SubLevelFaceIDToNum.Count)
            FaceIDToNum = SubLevelFaceIDToNum[index];
    }

    public bool ContainFace(int faceID) => FaceIDToNum.GetValueOrDefault(faceID) > 0;

    public void ConsumeFace(int faceID)
    {
        var left = FaceIDToNum.GetValueOrDefault(faceID) - 1;
        FaceIDToNum[faceID] = left;
        if (left < 0)
            Log.Error($"Error consume face id in dynamic pool.{left}");
    }
}
