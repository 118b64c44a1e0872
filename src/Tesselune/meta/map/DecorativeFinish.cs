/*
 * Shows a finished map's picture, name and story, then sends the card off when the backdrop is
 * tapped. SetFinishMap activates the page and fills it, and CloseSelf runs the flight, hides the
 * page and calls the action it was given. SetCollectNode has to come before the tap for the card
 * to have somewhere to fly.
 */
namespace Tesselune.Meta;

/// <summary>The card of a finished map, which flies to the collect tab when the player taps it away.</summary>
public sealed class DecorativeFinish : ElementUI<Home>
{
    private Button _maskButton = null!;
    private Button _shareButton = null!;
    private Image _mapIcon = null!;
    private Node _mapIconBg = null!;
    private Node? _collectNode;
    private SmartLocalizedText _name = null!;
    private SmartLocalizedText _story = null!;
    private Action? _collectFinishAction;

    /// <summary>Where the card flies: the collect tab of the frame.</summary>
    public void SetCollectNode(Node node) => _collectNode = node;

    public void SetFinishMap(MapData map, Action action)
    {
        this.SetActive(true);
        _mapIcon.Sprite = map.CollectMap;
        _name.Value = Loc.Text(map.MapName_Tag);
        _story.Value = Loc.Text(map.MapStory_Tag);
        _collectFinishAction = action;
    }

    public void CloseSelf()
    {
        // The tab is switched on before the flight, so the card heads for something visible.
        _collectNode?.SetActive(true);
        // Blocks a second tap, which would start another flight and run the finish action twice.
        _maskButton.Interactable = false;
        // Without a collect node the target is the card's own place, so it only shrinks there.
        var target = _collectNode?.Position ?? _mapIconBg.Position;
        // The steps run one after the other: 0.5 s of shrinking to 0.3, then 1 s of flight, 1.5 s
        // in all.
        Tween.Sequence(_mapIconBg)
            .Append(_mapIconBg.TweenScale(0.3f, 0.5f))
            .Append(_mapIconBg.TweenPosition(target, 1))
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                _mapIconBg.SetActive(false);
                _maskButton.Interactable = true;
                // OnEnable restores the card's place and visibility but not its scale, so that is
                // reset here.
                _mapIconBg.LocalScale = Vector2.One;
                this.SetActive(false);
                _collectFinishAction?.Invoke();
            });
    }

    public void Share() => ShareModule.ShareGame(_ => { });

    protected override void Build()
    {
        Node.Named("DecorativeFinish").Fill().Hidden().Add(
            Kit.Dimmer(0.92f).As(out var mask),
            Kit.Rays(1300).At(0, 120),
            Kit.Label("map_finished", Theme.Headline, 1000).At(0, 760).As(out var headline),
            _mapIconBg = Kit.Picture("ui/card", 640, 1020).At(0, 80).With(
                _mapIcon = Kit.Icon(580).Sized(580, 910).At(0, 30),
                Kit.Ribbon("", out _name, 680).At(Anchor.Bottom, 0, 30)).Named("Card").Node,
            _story = Kit.Label(Theme.NightBody, 900, 130).At(0, -610),
            _shareButton = Kit.Button(Theme.Ad, "share", 420, "glyphs/share").At(0, -750),
            Kit.Label("tap_to_continue", Theme.Caption with { Color = Theme.Cream }, 900).At(0, -860));
        _maskButton = mask.AsBackdropButton();
        // The headline grows from 0.2 to 1.15 at 0.35 s, then settles at 1 by 0.5 s.
        headline.Node.AddComponent<Animator>()
            .AddState("Rest", new AnimationClip().Scale(headline, (0, 1)))
            .AddState("Show", new AnimationClip().Scale(headline, (0, 0.2f), (0.35f, 1.15f), (0.5f, 1)), "Rest");
        headline.Node.AddComponent<AutoShowPopup>();
    }

    protected override void OnEnable()
    {
        // Undoes the last flight; the same place as in Build, so change both together.
        _mapIconBg.AnchoredPosition = new(0, 80);
        _mapIconBg.SetActive(true);
        Listen(_maskButton.OnClick, CloseSelf);
        Listen(_shareButton.OnClick, Share);
    }
}
