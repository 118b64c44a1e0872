namespace Tesselune.Play;

public static class TileBlockExtension
{
    /// <summary>How deep the tile lies, counted along the first tile below it down to one that lies on nothing.</summary>
    public static int GetLayer(this TileBlock tile)
    {
        var depth = 0;
        for (var below = tile; below.DownOverlaps.Count > 0; below = below.DownOverlaps[0])
            depth++;
        return depth;
    }
}
