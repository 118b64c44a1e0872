using Tesselune.Engine;
using static Tesselune.Sdk.StandInKit;

namespace Tesselune.Sdk;

/// <summary>
/// A due notification of the <see cref="LocalNotifications"/>, at the top of the window. Tapping it opens the game from it.
/// </summary>
public sealed class NotificationBanner(StandInKit kit, int id, string title, string text, Action onTap) : Component
{
    private const float ShownSeconds = 8;
    private const float SlideDuration = 0.25f;
    private const float Width = 1000;
    private const float Height = 230;

    private Button _card = null!;

    public int Id => id;

    protected override void Build() => Node.Add(
        _card = Picture("ui/panel", Width, Height).Named("Notification").At(Anchor.Top, 0, -40).Pivoted(Anchor.Top).With(
            Picture("brand/icon", 150, 150).At(Anchor.Left, 110, 0),
            kit.Words(title, Ink with { Size = 50 }, 760).At(Anchor.Left, 575, 38),
            kit.Words(text, SmallPrint with { Wraps = false, Size = 40 }, 760).At(Anchor.Left, 575, -36))
            .Node.AddComponent<Button>());

    protected override void OnEnable()
    {
        Listen(_card.OnClick, onTap);
        var group = _card.Node.GetOrAddComponent<FadeGroup>();
        group.Alpha = 0;
        group.TweenFade(1, SlideDuration);
        Scheduler.InRealTime(this, ShownSeconds, Node.Destroy);
    }
}
