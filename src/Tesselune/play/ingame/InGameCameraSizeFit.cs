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

    /// <summary>How far above the power-up buttons the bar's centre stands, in screen pixels, once the size is fitted.</summary>
    private float _slotYOffset;

    private static float PowerupRoomOnScreen => PowerupRoom * Screen.Width / Canvas.ExpandedSize.X;

    public void FitSize()
    {
        var stage = GameStage.Instance;
        var camera = stage.Camera;
        var reach = new Vector2(TileConst.TileSize, TileConst.TileSize);
        foreach (var parent in stage.BlockParents.Where(parent => parent.Children.Count > 0))
        {
            var centre = GameStage.GetCenterPos(parent);
            foreach (var tile in parent.Children)
                reach = Vector2.Max(reach, Vector2.Abs(tile.Position - centre));
        }
        reach += new Vector2(TileReach);

        // The bar grows with the tiles: its centre stands half its height above the room that the buttons keep.
        var hud = Context.GetView<InGamePlayingUI>();
        var barFloor = hud.PowerupBarScreenPoint.Y + PowerupRoomOnScreen;
        var top = hud.TitleBottomScreenY;
        var aboveBar = SlotsProvider.BackSlotRise + TileReach;
        float[] limits =
        [
            (Screen.Width - 2 * SideMargin) / (2 * reach.X),
            (Screen.Width - 2 * SideMargin) / BarWidth,
            MathF.Max(1, top - barFloor) / (2 * reach.Y + aboveBar + BarHalfHeight),
            MaxTilePixels / TileConst.TileSize,
        ];
        var pixelsPerUnit = limits.Min();
        _slotYOffset = PowerupRoomOnScreen + BarHalfHeight * pixelsPerUnit;
        var bar = hud.PowerupBarScreenPoint.Y + _slotYOffset;
        camera.Size = Screen.Height / (2 * pixelsPerUnit);

        // The board's middle, at the stage's own point, is brought to the middle of the room between stacks and title,
        // or lower, where the room is much higher than the board.
        var floor = bar + aboveBar * pixelsPerUnit;
        var spare = MathF.Max(0, top - floor - 2 * reach.Y * pixelsPerUnit);
        var middle = floor + MathF.Min(spare / 2, MaxAirBelow) + reach.Y * pixelsPerUnit;
        camera.Node.Position = stage.Node.Position + new Vector2(0, (Screen.Height / 2 - middle) / pixelsPerUnit);
        JobUtils.DelayNextFrame(FitSlotPosition);
    }

    /// <summary>The bar with its rim, in world units.</summary>
    private const float BarWidth = InGameMatchModel.MaxSlotLength * TileConst.TileSize + 0.5f;

    private void FitSlotPosition()
    {
        if (IsDestroyed)
            return;
        var hud = Context.GetView<InGamePlayingUI>();
        var camera = GameStage.Instance.Camera;
        GameStage.Instance.SlotProvider.Node.Position = camera.ScreenToWorld(hud.PowerupBarScreenPoint + new Vector2(0, _slotYOffset));
    }
}
