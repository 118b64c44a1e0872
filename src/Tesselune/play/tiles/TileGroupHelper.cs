namespace Tesselune.Play;

/// <summary>Builds the covering between the layers of one board.</summary>
public static class TileGroupHelper
{
    /// <summary>Where a stacked tile is drawn, relative to the tile it lies on.</summary>
    public static Vector2 GetOffsetByTileModes(TileModes mode) => mode switch
    {
        TileModes.UpperOfsetDependent => new(0, TileConst.TileCordinatesUnitHalf),
        TileModes.LowerOfsetDependent => new(0, -TileConst.TileCordinatesUnitHalf),
        TileModes.RightOfsetDependent => new(-TileConst.TileCordinatesUnitHalf, 0),
        TileModes.LeftOfsetDependent => new(TileConst.TileCordinatesUnitHalf, 0),
        _ => Vector2.Zero,
    };

    /// <summary>Links every tile of a board to the tiles it lies on, and shades the covered ones.</summary>
    public static void BuildCovering(IReadOnlyList<TileBlock> tiles)
    {
        var layers = tiles.GroupBy(tile => tile.Layer).ToDictionary(group => group.Key, group => group.ToList());
        foreach (var layer in layers.Keys.Order())
        {
            foreach (var tile in layers[layer])
            {
                if (tile.Data.TileData.TileModes == TileModes.None)
                    FindTileCovers(tile, layers);
                else
                    FindTileDirectCovers(tile, layers);
            }
        }
        foreach (var tile in tiles)
            tile.UpdateCoverState();
    }

    /// <summary>A stacked tile lies only on the tile of the same cell one layer down, and is drawn shifted from it.</summary>
    public static void FindTileDirectCovers(TileBlock origin, IReadOnlyDictionary<int, List<TileBlock>> layers)
    {
        if (origin.Layer == 0 || !layers.TryGetValue(origin.Layer - 1, out var below))
            return;
        if (GetTile(below, origin.Data.TileData.Cordinates) is not { } under)
            return;
        Link(origin, under);
        origin.Node.LocalPosition = under.Node.LocalPosition + GetOffsetByTileModes(origin.Data.TileData.TileModes);
        origin.Model.InMapLocalPosition = origin.Node.LocalPosition;
    }

    /// <summary>An ordinary tile lies on every tile of every lower layer that is within one cell of it.</summary>
    public static void FindTileCovers(TileBlock origin, IReadOnlyDictionary<int, List<TileBlock>> layers)
    {
        var cell = origin.Data.TileData.Cordinates;
        for (var layer = origin.Layer - 1; layer >= 0; layer--)
        {
            // A layer that has no tiles is simply empty.
            if (!layers.TryGetValue(layer, out var below))
                continue;
            foreach (var under in below)
            {
                if (cell.Overlaps(under.Data.TileData.Cordinates))
                    Link(origin, under);
            }
        }
    }

    /// <summary>The first tile of the list on the cell, or null.</summary>
    public static TileBlock? GetTile(IEnumerable<TileBlock> tiles, Cell cell) =>
        tiles.FirstOrDefault(tile => tile.Data.TileData.Cordinates == cell);

    private static void Link(TileBlock above, TileBlock below)
    {
        above.DownOverlaps.Add(below);
        below.UpOverlaps.Add(above);
    }
}
