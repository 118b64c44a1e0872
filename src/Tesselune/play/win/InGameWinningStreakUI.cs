namespace Tesselune.Play;

/// <summary>
/// The streak badge of a level. The win screen and the give-up warning each hold it in their own place while they show
/// the streak; every call puts it in one mood, and the moods that lead somewhere call back when they have played their part.
/// </summary>
public sealed class InGameWinningStreakUI : ElementUI<InGame>
{
    public const float BadgeSide = 420;

    private const float WinShowCallbackAfter = 0.35f;
    private const float ScaleShowCallbackAfter = 1.1f;
    private const float SplitCallbackAfter = 0.5f;

    private Tween? _pending;

    public WinningStreakAnimObj AnimObj { get; private set; } = null!;

    /// <summary>Hangs the badge in a panel's place for it, under whatever the panel draws after that place.</summary>
    public void HoldIn(Node place)
    {
        if (AnimObj.Node.Parent == place)
            return;
        AnimObj.Node.SetParent(place);
        AnimObj.Node.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Flips in big, as a win shows the streak.</summary>
    public void PlayWinShow(Action? onCompleted) => Play(AnimObj.PlayBigFlipShow, WinShowCallbackAfter, onCompleted);

    /// <summary>Swells in, as the give-up warning shows the streak at stake.</summary>
    public void PlayScaleShow(Action? onCompleted) => Play(AnimObj.PlayScaleBig, ScaleShowCallbackAfter, onCompleted);

    /// <summary>Breaks in two, as the streak is given up.</summary>
    public void PlaySplit(Action? onCompleted) => Play(AnimObj.PlaySplit, SplitCallbackAfter, onCompleted);

    public void PlayFlip() => AnimObj.PlayFlip();

    public void PlayIdle() => AnimObj.PlayIdle();

    protected override void Build() => Node.Named("InGameWinningStreakUI").Add(AnimObj = Create(new WinningStreakAnimObj(BadgeSide)));

    // A new mood that leads somewhere replaces the one before, whose call back would come too late.
    private void Play(Action mood, float callbackAfter, Action? onCompleted)
    {
        _pending?.Kill();
        mood();
        _pending = Tween.Sequence(this).AppendInterval(callbackAfter).AppendCallback(onCompleted);
    }
}
