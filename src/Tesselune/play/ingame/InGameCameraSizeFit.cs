namespace Tesselune.Play;

/// <summary>
/// Sizes and aims the game camera so that the widest and highest board fits between the title and the back stacks, and
/// places the bar above the power-up buttons.
/// </summary>
public sealed class InGameCameraSizeFit : ElementBehavior<InGame>
{
    /// <summary>The largest a tile is drawn, in screen pixels, so that small boards do not look swollen.</summary>
    private const float MaxTilePixels = 190;

    /// <summary>Room left around the tiles' centres: half a tile, its side and shadow, and a little air.</summary>
    private const float TileReach = TileConst.TileSize * 0.5f + 0.2f;

    private const float SideMargin = 24;

    /// <summary>
    /// The most air left between the board and the back stacks, in screen pixels. On a slim screen the width bounds the
    /// board and the room is higher than it needs: what is left over goes above the board, into the sky, so that the
    /// board stays near the bar and the player's thumb.
    /// </summary>
    private const float MaxAirBelow = 110;

    /// <summary>
    /// The room from the middle of the power-up buttons to the bar's lower edge, for the buttons and their count badges,
    /// in screen pixels on a screen of the reference width. On a squat screen the interface is drawn smaller, and so is
    /// this room.
    /// </summary>
    private const float PowerupRoom = 160;

    private static float BarHalfHeight => MainInGameScene.BarArt.Y / 2;

    /// <summary>Half the span of the widest and highest board around its middle, with the tiles' reach, in world units.</summary>
    private Vector2 _reach;

    /// <summary>How far the bar's centre lies below the middle of the board, in world units, once the level is loaded.</summary>
    private float _barBelowBoard;

    /// <summary>The screen's height that the camera was last fitted to; zero before the level is loaded.</summary>
    private int _fittedHeight;

    private static float PowerupRoomOnScreen => PowerupRoom * Screen.Width / Canvas.ExpandedSize.X;

    /// <summary>
    /// Fits the camera to the level just loaded: the board is brought between the title and the back stacks, and the bar
    /// is placed above the power-up buttons in the next frame.
    /// </summary>
    public void FitSize()
    {
        var stage = GameStage.Instance;
        var reach = new Vector2(TileConst.TileSize, TileConst.TileSize);
        foreach (var parent in stage.BlockParents.Where(parent => parent.Children.Count > 0))
        {
            var centre = GameStage.GetCenterPos(parent);
            foreach (var tile in parent.Children)
                reach = Vector2.Max(reach, Vector2.Abs(tile.Position - centre));
        }
        _reach = reach + new Vector2(TileReach);

        // The bar grows with the tiles: its centre stands half its height above the room that the buttons keep.
        var (barFloor, top) = Room();
        var aboveBar = SlotsProvider.BackSlotRise + TileReach;
        var pixelsPerUnit = MathF.Min(WidthLimit(), MathF.Max(1, top - barFloor) / (2 * _reach.Y + aboveBar + BarHalfHeight));

        // The board's middle is brought to the middle of the room between stacks and title, or lower, where the room is
        // much higher than the board.
        var spare = MathF.Max(0, top - barFloor - (2 * _reach.Y + aboveBar + BarHalfHeight) * pixelsPerUnit);
        _barBelowBoard = aboveBar + _reach.Y + MathF.Min(spare / 2, MaxAirBelow) / pixelsPerUnit;
        Aim(pixelsPerUnit);
        JobUtils.DelayNextFrame(FitSlotPosition);
    }

    /// <summary>
    /// A window given another shape during the level is fitted anew. The board, the bar and whatever lies or flies
    /// between them keep their places in the world, so that a tile on its way, a stack of sent-back tiles and a board
    /// sliding in are undisturbed; only the camera changes, so that the same world fits between the title and the
    /// power-up buttons of the new shape.
    /// </summary>
    protected override void LateUpdate()
    {
        if (_fittedHeight == 0 || _fittedHeight == Screen.Height)
            return;
        var (barFloor, top) = Room();
        Aim(MathF.Min(WidthLimit(), MathF.Max(1, top - barFloor) / (_barBelowBoard + _reach.Y + BarHalfHeight)));
    }

    // From the top of the power-up buttons' room to the title's lower edge, in screen pixels.
    private (float BarFloor, float Top) Room()
    {
        var hud = Context.GetView<InGamePlayingUI>();
        return (hud.PowerupBarScreenPoint.Y + PowerupRoomOnScreen, hud.TitleBottomScreenY);
    }

    private float WidthLimit() => MathF.Min(
        MathF.Min((Screen.Width - 2 * SideMargin) / (2 * _reach.X), (Screen.Width - 2 * SideMargin) / BarWidth),
        MaxTilePixels / TileConst.TileSize);

    // Sizes the camera to the scale and aims it so that the bar stands half its height above the buttons' room and the
    // board's middle the kept distance above the bar.
    private void Aim(float pixelsPerUnit)
    {
        var stage = GameStage.Instance;
        var camera = stage.Camera;
        var bar = Room().BarFloor + BarHalfHeight * pixelsPerUnit;
        var middle = bar + _barBelowBoard * pixelsPerUnit;
        camera.Size = Screen.Height / (2 * pixelsPerUnit);
        camera.Node.Position = stage.Node.Position + new Vector2(0, (Screen.Height / 2 - middle) / pixelsPerUnit);
        _fittedHeight = Screen.Height;
    }

    /// <summary>The bar with its rim, in world units.</summary>
    private const float BarWidth = InGameMatchModel.MaxSlotLength * TileConst.TileSize + 0.5f;

    // The bar's centre lies the kept distance below the board's middle, on the power-up buttons' upright.
    private void FitSlotPosition()
    {
        if (IsDestroyed)
            return;
        var stage = GameStage.Instance;
        var x = stage.Camera.ScreenToWorld(Context.GetView<InGamePlayingUI>().PowerupBarScreenPoint).X;
        stage.SlotProvider.Node.Position = new(x, stage.Node.Position.Y - _barBelowBoard);
    }
}
