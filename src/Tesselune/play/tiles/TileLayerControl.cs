namespace Tesselune.Play;

/// <summary>Keeps a tile's place in the drawing order: on the board by layer, row and column, in the bar by slot.</summary>
public sealed class TileLayerControl(SortingGroup group) : Component
{
    public const int BoardLayer = 0;
    public const int BarLayer = 1;
    public const int TutorialMaskLayer = 2;
    public const int TutorialLayer = 3;

    private const int Raised = 1000;

    private readonly SortingGroup _group = group;
    private TileBlock _tile = null!;
    private int _originSortingOrder;

    public int SortingOrder => _group.Order;
    public int SortingLayerID => _group.Layer;

    internal void Init(TileBlock tile) => _tile = tile;

    /// <summary>Layers first, then rows from the top, then columns from the left; later ones are drawn in front.</summary>
    public static int GetSortingOrder(Cell cell, int layer) => cell.X + layer * Raised + cell.Y * 20;

    public void Reset()
    {
        _originSortingOrder = GetSortingOrder(_tile.Data.TileData.Cordinates, _tile.Layer);
        _group.Order = _originSortingOrder;
    }

    public void SetTouchLayer(bool isTouched) => _group.Order = isTouched ? _group.Order + Raised : _originSortingOrder;

    public void SetTileInSlotMap() => _group.Layer = BarLayer;

    public void SetTileBackToMap() => (_group.Layer, _group.Order) = (BoardLayer, _originSortingOrder);

    public void SetToSlotOrder(int index) => _group.Order = index + Raised;

    public void SetMatchSuccessSortingOrder() => _group.Order += Raised;

    public void SetToTutorialSortingLayer() => _group.Layer = TutorialLayer;
}
