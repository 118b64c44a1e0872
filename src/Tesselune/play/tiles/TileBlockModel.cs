namespace Tesselune.Play;

/// <summary>The run-time state of one tile, whose changes are announced.</summary>
public sealed class TileBlockModel(TileBlock tile)
{
    private TileBlockState _state = TileBlockState.Disable;
    private bool _isDisable;

    public Signal<TileBlock> OnMergeHide { get; } = new();
    public Signal<TileBlock> OnClick { get; } = new();
    public Signal<TileBlockState, TileBlockState> OnStateChange { get; } = new();
    public Signal<TileBlock, bool> OnDisableChange { get; } = new();

    public TileBlock Tile { get; } = tile;

    /// <summary>Undo may not take the tile back.</summary>
    public bool IsBreakUndoList { get; set; }

    /// <summary>The pick number given when the tile left the board; -1 on the board.</summary>
    public int SelectIndex { get; set; } = -1;

    /// <summary>The back stack that the tile was picked from, to rejoin when it is taken back; -1 for none.</summary>
    public int BackStackIndex { get; set; } = -1;

    /// <summary>Where the tile lies on its board, to fly back to.</summary>
    public Vector2 InMapLocalPosition { get; set; }

    public TileBlockState State
    {
        get => _state;
        set
        {
            if (_state == value)
                return;
            var old = _state;
            _state = value;
            OnStateChange.Raise(old, value);
        }
    }

    /// <summary>Whether other tiles lie on this one.</summary>
    public bool IsDisable
    {
        get => _isDisable;
        set
        {
            if (_isDisable == value)
                return;
            _isDisable = value;
            OnDisableChange.Raise(Tile, value);
        }
    }

    public bool CanTouch => State == TileBlockState.StayInMap && !IsDisable;
    public bool IsFixedInSlot => State == TileBlockState.InSlot;
}
