/*
 * Builds one power-up button and keeps the parts that Refresh fills and switches. While locked it
 * shows the lock alone. Once unlocked it shows the power-up's picture with either the count badge
 * or, at a count of 0 or less, the price tag.
 */
namespace Tesselune.Play;

partial class PowerupButton
{
    private const float Side = 190;

    private Button _btnClick = null!;
    private Text _textPrice = null!;
    private Text _textOwnNum = null!;
    private Node _needBuyPanel = null!;
    private Node _numPanel = null!;
    /// <summary>
    /// Refresh shows one of these two and hides the other, following the item's IsUnlock.
    /// </summary>
    private Node _lockObj = null!;
    private Node _unlockObj = null!;

    protected override void Build()
    {
        // Types other than SlotBack and Undo fall through to the shuffle picture, so a new type
        // needs its own case here.
        var icon = _type switch
        {
            PowerupType.SlotBack => "icons/slot_back",
            PowerupType.Undo => "icons/undo",
            _ => "icons/shuffle",
        };
        Node.Named(_type.ToString()).Sized(Side).Add(
            _btnClick = Kit.Pill(Theme.Ad, Side, Side,
                Kit.Picture(icon, Side * 0.6f).As(out var unlocked),
                Kit.Picture("icons/lock", Side * 0.5f).As(out var locked)),
            new Node("Count").Sized(84).At(Anchor.TopRight, 10, 6).Having(new Image("ui/badge")).With(
                _textOwnNum = Kit.Label(Theme.Outlined(44), 84, 84).Reading("3")).As(out _numPanel),
            // A tag on the button's lower rim, so that the button holds all it shows.
            new Node("Price").Sized(150, 64).At(Anchor.Bottom, 0, 36).Having(new Image("ui/pill")).With(
                Kit.Picture("icons/coin", 60).At(Anchor.Left, 10, 0),
                _textPrice = Kit.Label(Theme.Outlined(40), 90, 60).At(Anchor.Right, -48, 0)).As(out _needBuyPanel));
        (_lockObj, _unlockObj) = (locked.Node, unlocked.Node);
    }
}
