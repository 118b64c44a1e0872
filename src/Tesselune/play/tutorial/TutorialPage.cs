namespace Tesselune.Play;

/// <summary>The page of a lesson: its words, a pointing hand and, for a power-up lesson, the button to press.</summary>
public sealed partial class TutorialPage : Component
{
    private const float TailOverlap = 8;

    /// <summary>The least air between the words and the top of the screen, in screen pixels.</summary>
    private const float TopMargin = 24;

    /// <summary>The least air between the words and the title, the gear or whatever else stands at the top, in screen pixels.</summary>
    private const float HeadAir = 12;

    /// <summary>How near the bubble's rounded ends the tail may lean, in screen pixels.</summary>
    private const float TailInset = 60;

    /// <summary>The air between the tail's tip and the board or the bar, in screen pixels.</summary>
    private const float BoardAir = 6;

    /// <summary>How far the tail's tip may reach over a tile's rim, as its shadow does.</summary>
    private const float Tolerance = 4;

    private readonly List<TileBlock> _handTargetBlocks = [];
    private TileBlock? _handToBlock;

    /// <summary>Raised with the page's power-up when its button is pressed.</summary>
    public Signal<PowerupType> OnClickPowerupButton { get; } = new();

    public Node HandRect => _hand;

    public Node PowerupButtonRect => _btnPowerup.Node;

    private PowerupType _powerupType = PowerupType.Null;

    public void Show(TutorialData data)
    {
        _powerupType = data.Powerup;
        _text.Value = Loc.Text(data.TextTag);
        FitBubble();
        _btnPowerup.SetActive(data.Type == TutorialType.Powerup);
        _powerupIcon.Sprite = Resources.LoadSprite(data.Powerup switch
        {
            PowerupType.SlotBack => "icons/slot_back",
            PowerupType.Undo => "icons/undo",
            _ => "icons/shuffle",
        });
        _hand.SetActive(false);
        Node.SetActive(true);
        if (data.Type == TutorialType.Powerup)
            SetPowerupHandTarget();
    }

    /// <summary>
    /// Puts the words where they hide neither what stands at the top of the screen nor a tile or button that the lesson
    /// asks for. They stand over the board, with the tail's tip on its top or as near as the title leaves room for, when
    /// that leaves the tiles to be tapped free (for a power-up lesson, every tile). Where the title leaves no such room, a
    /// power-up lesson's words stand between the board and the bar, their tail pointing down at the button, and a block
    /// lesson's in the room under the bar, pointing up at it.
    /// </summary>
    public void PlaceText(LessonRoom room)
    {
        var isPowerup = _btnPowerup.Node.ActiveSelf;
        if (PlaceOverBoard(room) || (!isPowerup && Tip >= room.TappedTop - Tolerance))
            return;
        if (isPowerup)
        {
            SetTextAbove(true);
            _bubble.ScreenPosition += new Vector2(0, room.BarTop + BoardAir - Tip);
            var lean = Math.Clamp(_btnPowerup.Node.ScreenPosition.X, _bubble.ScreenRect.Min.X + TailInset, _bubble.ScreenRect.Max.X - TailInset);
            _tail.ScreenPosition = _tail.ScreenPosition with { X = lean };
            if (_bubble.ScreenRect.Max.Y > room.BoardBottom - BoardAir)
                _ = PlaceOverBoard(room); // No room anywhere: the words keep clear of the title and the button at least.
            return;
        }
        SetTextAbove(false);
        _bubble.ScreenPosition += new Vector2(0, room.BarBottom - BoardAir - MathF.Max(_bubble.ScreenRect.Max.Y, _tail.ScreenRect.Max.Y));
        if (_bubble.ScreenRect.Min.Y < Screen.SafeArea.Y)
            _bubble.ScreenPosition += new Vector2(0, Screen.SafeArea.Y - _bubble.ScreenRect.Min.Y);
    }

    // The lowest point of the words with their tail.
    private float Tip => MathF.Min(_bubble.ScreenRect.Min.Y, _tail.ScreenRect.Min.Y);

    // Whether the tail's tip rests on the board, rather than where the room under the title ends.
    private bool PlaceOverBoard(LessonRoom room)
    {
        SetTextAbove(true);
        var ceiling = MathF.Min(Screen.SafeArea.Max.Y - TopMargin, room.HeadBottom - HeadAir);
        var (onBoard, underTitle) = (room.BoardTop + BoardAir - Tip, ceiling - _bubble.ScreenRect.Max.Y);
        _bubble.ScreenPosition += new Vector2(0, MathF.Min(onBoard, underTitle));
        return onBoard <= underTitle;
    }

    // Above the board the tail points down at it; under the bar it points up.
    private void SetTextAbove(bool isAbove)
    {
        _bubble.AnchoredPosition = BubbleHome;
        (_tail.AnchorMin, _tail.AnchorMax) = isAbove ? (Anchor.Bottom, Anchor.Bottom) : (Anchor.Top, Anchor.Top);
        _tail.AnchoredPosition = new(0, isAbove ? -TailOverlap : TailOverlap);
        _tail.LocalRotation = isAbove ? 0 : 180;
    }

    // The bubble is as high as its lines, so that the words of a short lesson find room on a squat screen too.
    private void FitBubble()
    {
        _text.Node.Height = TextHeight;
        _text.Node.Height = MathF.Min(TextHeight, _text.PreferredSize.Y);
        _bubble.Height = _text.Node.Height + BubblePadding;
    }

    public void ClosePage()
    {
        foreach (var tile in _handTargetBlocks)
            tile.Model.OnClick.Remove(OnTargetClicked);
        _handTargetBlocks.Clear();
        _handToBlock = null;
        Node.SetActive(false);
    }

    public void SetBlockHandTarget(IEnumerable<TileBlock> blocks)
    {
        foreach (var tile in blocks)
        {
            _handTargetBlocks.Add(tile);
            tile.Model.OnClick.Add(OnTargetClicked);
        }
        if (_handTargetBlocks.Count > 0)
            SetHandTo(_handTargetBlocks[^1]);
    }

    public void SetHandTo(TileBlock block)
    {
        _handToBlock = block;
        _hand.SetActive(true);
        _hand.ScreenPosition = GameStage.Instance.Camera.WorldToScreen(block.Node.Position);
    }

    /// <summary>Points the hand at the page's power-up button.</summary>
    public void SetPowerupHandTarget()
    {
        _hand.SetActive(true);
        _hand.Position = _btnPowerup.Node.Position;
    }

    protected override void OnEnable() => Listen(_btnPowerup.OnClick, ClickPowerup);

    private void ClickPowerup() => OnClickPowerupButton.Raise(_powerupType);

    private void OnTargetClicked(TileBlock tile)
    {
        if (tile != _handToBlock)
            return;
        for (var i = _handTargetBlocks.Count - 1; i >= 0; i--)
        {
            var next = _handTargetBlocks[i];
            if (next != tile && next.Model.State == TileBlockState.StayInMap)
            {
                SetHandTo(next);
                return;
            }
        }
    }
}
