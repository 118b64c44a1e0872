/*
 * Builds a chapter card as two stacked halves of equal size, unlocked and locked, of which SetData
 * activates exactly one. The story in the unlocked half and the hint in the locked half both start
 * fully transparent. The LookOver methods in the class's other half fade them in, and ReturnNormal
 * restores the starting values set here, so a changed start value has to be changed there too.
 */
namespace Tesselune.Meta;

partial class ChapterIcon
{
    private const float Width = 960;
    private const float Height = 500;
    /// <summary>
    /// The icons are created once and reused. SetData hides those without a tile, and a thirteenth
    /// tile of a chapter would not appear.
    /// </summary>
    private const int Faces = 12;

    // The column beside the chapter's picture, inside the card's frame.
    private const float TextX = 170;
    /// <summary>
    /// Centred on TextX, the column spans -90 to 430. That clears the picture frame, which ends at
    /// -290 + 165 = -125, and stays inside the card's right edge at 480.
    /// </summary>
    private const float TextWidth = 520;

    private readonly List<ChestIcon> _chestIcon = [];
    private Button _lockClick = null!;
    private SmartLocalizedText _lockTextTip = null!;
    private SmartLocalizedText _lockedName = null!;
    private MutexButton _selectButton = null!;
    private SmartLocalizedText _mapName = null!;
    private SmartLocalizedText _mapTopName = null!;
    private Image _mapIcon = null!;
    private Image _lockedIcon = null!;
    private SmartLocalizedText _story = null!;
    private Image _mapFrame = null!;
    private Node _lock = null!;
    private Node _unLock = null!;
    /// <summary>
    /// Holds the picture, names and tile faces, and is itself the surface that the player taps to
    /// equip the chapter.
    /// </summary>
    private Node _unlockSlide = null!;
    private FadeGroup _content = null!;
    private Button _lookOverDetailButton = null!;
    private Image _lookOverDetailImage = null!;
    private Node _selectTip = null!;

    protected override void Build()
    {
        var faces = Kit.Grid(6, 8);
        for (var index = 0; index < Faces; index++)
        {
            var face = Create(new ChestIcon(78));
            faces.Add(face);
            _chestIcon.Add(face);
        }

        Node.Named("ChapterIcon").Sized(Width, Height).Having(new ClipMask()).Add(
            _unLock = new Node("Unlocked").Sized(Width, Height).With(
                Kit.Picture("ui/panel", Width, Height),
                _unlockSlide = new Node("Face").Sized(Width, Height).With(
                    _mapFrame = Kit.Picture("ui/frame", 330, 330).At(-290, 20),
                    _mapIcon = Kit.Icon(290).At(-290, 20),
                    _selectTip = Kit.Picture("icons/check", 80).At(-170, 150).Hidden().Node,
                    _mapTopName = Kit.Label(Theme.Heading, TextWidth).At(TextX, 170),
                    faces.At(TextX, 10),
                    _mapName = Kit.Label(Theme.Caption, 330).At(-290, -180)),
                // The story leaves the chapter's title in view above it, and the card's frame beside it.
                Kit.Picture("ui/inset", TextWidth, 330).Named("Story").At(TextX, -45).Fading(out _content, 0).With(
                    _story = Kit.Label(Theme.Body with { Size = 38 }, TextWidth - 60, 290)),
                _lookOverDetailButton = Kit.RoundButton(Theme.Ad, "glyphs/eye", 100).Named("Detail").At(Anchor.BottomRight, -60, 60)),
            _lock = new Node("Locked").Sized(Width, Height).With(
                Kit.Picture("ui/night_panel", Width, Height),
                new Node("Face").Sized(Width, Height).With(
                    _lockedIcon = Component.Create(new Image { Material = Material.Grey, Color = Color.White.WithAlpha(0.45f) }).Sized(290).At(-290, 20),
                    Kit.Picture("icons/lock", 150).At(-290, 20),
                    _lockedName = Kit.Label(Theme.Title, TextWidth).At(TextX, 20)),
                _lockTextTip = Kit.Label("chapter_locked_tip", Theme.NightBody, TextWidth, 180).Named("Hint").At(TextX, -120)));
        _lockTextTip.Alpha = 0;
        // Kept apart from the button because LookOverUnlockDetail fades the image's alpha. This
        // relies on the round button having its Image on its own node.
        _lookOverDetailImage = _lookOverDetailButton.Node.GetComponent<Image>()!;
        // The button lies over the locked card but is a node of its own, so that hiding it leaves the card in view.
        _lock.Add(_lockClick = new Node("LockButton").Sized(Width, Height).AsButton());
        // The whole face becomes tappable, and the MutexButton on the same node raises the
        // OnSelect that leads to SelectMap.
        _unlockSlide.AsButton();
        _selectButton = _unlockSlide.AddComponent(new MutexButton(null, null));
    }
}
