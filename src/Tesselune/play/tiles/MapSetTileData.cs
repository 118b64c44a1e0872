namespace Tesselune.Play;

/// <summary>The generated record of one tile: its layout cell, its layer and its face, if it has one yet.</summary>
public sealed class MapSetTileData
{
    public const int UnsetID = -1;

    public MapSetTileData(TileData tileData, int layerID)
    {
        TileData = new() { Cordinates = tileData.Cordinates, Type = tileData.Type, TileModes = tileData.TileModes };
        LayerID = layerID;
    }

    /// <summary>The face's id, or <see cref="UnsetID"/> while the tile has no face.</summary>
    public int MergeID { get; private set; } = UnsetID;

    public TileData TileData { get; }
    public int LayerID { get; }
    public TileFaceItem? FaceItem { get; private set; }

    public void SetFace(TileFaceItem item) => (FaceItem, MergeID) = (item, item.Data.IntID);

    public void SetUnset() => (FaceItem, MergeID) = (null, UnsetID);

    public bool IsUnSetTile() => MergeID == UnsetID;
}
