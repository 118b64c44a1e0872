namespace Tesselune.Play;

/// <summary>
/// One tile of a board: its record, its state and the tiles it lies on and under. Its parts draw and animate it; the rules
/// change it only through the operations here.
/// </summary>
public sealed partial class TileBlock : Component
{
    /// <summary>The tile's layer: the layout layer on the board, the stack height on a back stack.</summary>
    public int Layer { get; private set; }

    public MapSetTileData Data { get; private set; } = null!;

    /// <summary>The tiles lying on this one.</summary>
    public List<TileBlock> UpOverlaps { get; } = [];

    /// <summary>The tiles this one lies on.</summary>
    public List<TileBlock> DownOverlaps { get; } = [];

    public TileBlockModel Model { get; private set; } = null!;

    public TileBlockView View => _view;
    public TileBlockAnim Anim => _anim;
    public TileRunningAnim RunningAnim => _runningAnim;
    public TileLayerControl LayerControl => _layerControl;
    public TileStateControl StateControl => _stateControl;

    public int SortingOrder => _layerControl.SortingOrder;

    /// <summary>The tile is flying back to the board and cannot be picked until it lands.</summary>
    public bool IsReturning { get; internal set; }

    public bool CanTouch => Model.CanTouch && !IsReturning;

    public TileFaceItem? Face => Data.FaceItem;

    public void Set(MapSetTileData data)
    {
        Layer = data.LayerID;
        Data = data;
        Node.Name = $"Tile_{Layer}_{data.MergeID}";
        _view.RefreshView(data.FaceItem);
        _layerControl.Reset();
        _stateControl.SetStayInMap();
    }

    public void SetFace(TileFaceItem item)
    {
        Data.SetFace(item);
        Node.Name = $"Tile_{Layer}_{Data.MergeID}";
        _view.RefreshView(item);
    }

    public void SetUnset()
    {
        Data.SetUnset();
        _view.RefreshView(null);
    }

    public void UpdateCoverState()
    {
        Model.IsDisable = UpOverlaps.Count > 0;
        _view.UpdateCoveredState();
    }

    /// <summary>Leaves the covering, which uncovers the tiles beneath that nothing else lies on.</summary>
    public void HandleRemoveFormMap(int index)
    {
        Model.SelectIndex = index;
        foreach (var below in DownOverlaps)
        {
            below.UpOverlaps.Remove(this);
            if (below.UpOverlaps.Count == 0)
                below.Model.IsDisable = false;
        }
        foreach (var above in UpOverlaps)
            above.DownOverlaps.Remove(this);
        _layerControl.SetTileInSlotMap();
    }

    /// <summary>Lies down again on the tiles it lay on, which are covered once more.</summary>
    public void CoverAgain()
    {
        Model.SelectIndex = -1;
        foreach (var below in DownOverlaps)
        {
            if (!below.UpOverlaps.Contains(this))
                below.UpOverlaps.Add(this);
            below.Model.IsDisable = true;
        }
    }

    /// <summary>Rejoins the board at the end of a flight back from the bar.</summary>
    public void HandleAddToMap()
    {
        CoverAgain();
        IsReturning = false;
        _layerControl.SetTileBackToMap();
    }

    /// <summary>Makes the tile the top of a back stack of the given height.</summary>
    public void SetToBackInSlot(int index, int layer)
    {
        Layer = layer;
        DownOverlaps.Clear();
        Data.TileData.SetToBackInSlot(index);
        _layerControl.Reset();
    }

    public void CutGoldFrag()
    {
        Face?.CutGold();
        _view.RefreshView(Face);
    }

    public void ClearGoldFrag()
    {
        Face?.ClearGold();
        _view.RefreshView(Face);
    }

    public void SetMoneyToNormal()
    {
        Face?.RemoveMoney();
        _view.RefreshView(Face);
    }

    public void OnPointerDown()
    {
        VibrationManager.Instance.SelectedBlockImpact();
        _layerControl.SetTouchLayer(true);
        _anim.IsDown = true;
    }

    public void OnPointerUp()
    {
        _layerControl.SetTouchLayer(false);
        _anim.IsDown = false;
    }

    protected override void Awake()
    {
        Model = new(this);
        _view.Init(this);
        _anim.Init(this);
        _layerControl.Init(this);
        _stateControl.Init(this);
        _runningAnim.Init(this);
    }
}
