namespace Tesselune.Harness;

/// <summary>
/// A board layout as the covering rules lay it: stacked tiles shifted from the tile they lie on, every other tile lying on
/// each tile of a lower layer within one cell. Positions are in layout cells, Y downward. For checks and pictures of the
/// level data, without starting a level.
/// </summary>
public sealed class LaidBoard
{
    private const float StackShift = 0.25f;

    private LaidBoard(List<LaidTile> tiles) => Tiles = tiles;

    /// <summary>Layer by layer from the bottom, each layer in layout order.</summary>
    public IReadOnlyList<LaidTile> Tiles { get; }

    public static LaidBoard Lay(BoardLayoutData board)
    {
        List<List<LaidTile>> layers = [];
        foreach (var (layer, cells) in board.LayerDatas.Index())
        {
            List<LaidTile> laid = [];
            foreach (var cell in cells)
            {
                LaidTile tile;
                if (cell.TileModes == TileModes.None)
                {
                    tile = new(layer, cell, cell.Cordinates.X, cell.Cordinates.Y);
                    for (var lower = layer - 1; lower >= 0; lower--)
                    {
                        foreach (var under in layers[lower].Where(under => under.Data.Cordinates.Overlaps(cell.Cordinates)))
                            tile.LieOn(under);
                    }
                }
                else if (layer > 0 && layers[layer - 1].FirstOrDefault(below => below.Data.Cordinates == cell.Cordinates) is { } under)
                {
                    var (dx, dy) = Shift(cell.TileModes);
                    tile = new(layer, cell, under.X + dx, under.Y + dy);
                    tile.LieOn(under);
                }
                else
                {
                    tile = new(layer, cell, cell.Cordinates.X, cell.Cordinates.Y);
                }
                laid.Add(tile);
            }
            layers.Add(laid);
        }
        return new([.. layers.SelectMany(layer => layer)]);
    }

    private static (float X, float Y) Shift(TileModes mode) => mode switch
    {
        TileModes.UpperOfsetDependent => (0, -StackShift),
        TileModes.LowerOfsetDependent => (0, StackShift),
        TileModes.RightOfsetDependent => (-StackShift, 0),
        _ => (StackShift, 0),
    };
}

/// <summary>One tile of a <see cref="LaidBoard"/>, where it is drawn and what lies on it.</summary>
public sealed class LaidTile(int layer, TileData data, float x, float y)
{
    public int Layer => layer;
    public TileData Data => data;
    public float X => x;
    public float Y => y;
    public List<LaidTile> Above { get; } = [];
    public List<LaidTile> Below { get; } = [];
    public bool IsCovered => Above.Count > 0;

    /// <summary>Covered stacked tiles of random cells get their faces only when they come free.</summary>
    public bool IsDynamic => IsCovered && data.TileModes != TileModes.None && data.Type == TileData.RandomType;

    /// <summary>How many tiles lie under it, following the first tile it lies on down to the bottom.</summary>
    public int Depth => Below.Count == 0 ? 0 : Below[0].Depth + 1;

    public int SortingOrder => data.Cordinates.X + layer * 1000 + data.Cordinates.Y * 20;

    internal void LieOn(LaidTile lower)
    {
        Below.Add(lower);
        lower.Above.Add(this);
    }
}
