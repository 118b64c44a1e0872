using Tesselune.Engine;
using static Tesselune.Sdk.StandInKit;

namespace Tesselune.Sdk;

/// <summary>The note of the <see cref="LocalShareSheet"/>, low on the screen for a moment. It takes no taps.</summary>
public sealed class ShareToast(StandInKit kit, string tag) : Component
{
    private const float ShownSeconds = 2.5f;
    private const float FadeDuration = 0.3f;

    private FadeGroup _group = null!;

    protected override void Build() => Node.Add(
        Picture("ui/night_panel", 860, 150).At(Anchor.Bottom, 0, 360).With(
            Picture("icons/check", 84, 84).At(Anchor.Left, 90, 0),
            kit.Label(tag, Outlined(44), 660).At(40, 0)));

    protected override void Awake() => _group = Node.GetOrAddComponent<FadeGroup>();

    protected override void OnEnable()
    {
        (_group.Alpha, _group.BlocksRaycasts) = (0, false);
        _group.TweenFade(1, FadeDuration);
        Scheduler.InRealTime(this, ShownSeconds, () => _group.TweenFade(0, FadeDuration).OnComplete(Node.Destroy));
    }
}
