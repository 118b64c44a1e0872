namespace Tesselune.Play;

/// <summary>The page of a lesson: its words, a pointing hand and, for a power-up lesson, the button to press.</summary>
public sealed partial class TutorialPage : Component
{
    private const float TailOverlap = 8;

    /// <summary>The least air between the words and the top of the screen, in screen pixels.</summary>
    private const float TopMargin = 24;

    /// <summary>The air between the tail's tip and the board, in screen pixels.</summary>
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
    /// Puts the words where they hide no tile to be tapped, given in screen heights: with the tail's tip on the board's
    /// top, or as near as the screen allows (over the title, which takes no press during a lesson), when that leaves the
    /// highest tile to be tapped free; else in the room under the bar, pointing at it.
    /// </summary>
    public void PlaceText(float boardTop, float tappedTop, float barBottom)
    {
        SetTextAbove(true);
        if (boardTop > float.MinValue)
        {
            var tip = MathF.Min(_bubble.ScreenRect.Min.Y, _tail.ScreenRect.Min.Y);
            var rise = MathF.Min(boardTop + BoardAir - tip, Screen.SafeArea.Max.Y - TopMargin - _bubble.ScreenRect.Max.Y);
            _bubble.ScreenPosition += new Vector2(0, rise);
        }
        if (MathF.Min(_bubble.ScreenRect.Min.Y, _tail.ScreenRect.Min.Y) >= tappedTop - Tolerance)
            return;
        SetTextAbove(false);
        _bubble.ScreenPosition = _bubble.ScreenPosition with { Y = (barBottom - _tail.ScreenRect.Height + Screen.SafeArea.Y) / 2 };
    }

    // Above the board the tail points down at it; under the bar it points up.
    private void SetTextAbove(bool isAbove)
    {
        _bubble.AnchoredPosition = BubbleHome;
        (_tail.AnchorMin, _tail.AnchorMax) = isAbove ? (Anchor.Bottom, Anchor.Bottom) : (Anchor.Top, Anchor.Top);
        _tail.AnchoredY = isAbove ? -TailOverlap : TailOverlap;
        _tail.LocalRotation = isAbove ? 0 : 180;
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
