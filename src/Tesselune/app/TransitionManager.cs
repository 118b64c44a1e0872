namespace Tesselune;

/// <summary>Hides a change of scene behind an iris, which stops all input while it is closing or closed.</summary>
public sealed partial class TransitionManager : MonoSingleton<TransitionManager>
{
    /// <summary>The mask's scale when the iris is fully open; at 0 it is closed.</summary>
    public const float ScaleBigValue = 9.1161f;

    private const float ScaleClearOfScreen = 7;
    private const float HoldDuration = 0.5f;

    private readonly Color _white = Color.White;
    private readonly Color _black = Color.Black;
    private Image _transitionImage = null!;
    private Node _specialObject = null!;
    private Node _maskTransform = null!;
    private HitArea _inputBlock = null!;

    // Every transition runs to its end and makes its call, but only the newest one moves the iris.
    private int _newestIris;

    /// <summary>Whether the iris is shut, so that nothing but it is seen.</summary>
    public bool IsClosed => _specialObject.ActiveSelf && _maskTransform.LocalScale.X <= 0;

    /// <summary>Closes the iris from wherever it stands, calls back, holds, and opens it again.</summary>
    public void SpecialTransition(float fadeInDuration, Action? onTransitionComplete, float fadeOutDuration)
    {
        var iris = ShowIris(_specialObject.ActiveSelf ? _maskTransform.LocalScale.X : ScaleBigValue);
        Tween.Sequence(this)
            .Append(ScaleMask(iris, 0, fadeInDuration))
            .AppendCallback(onTransitionComplete)
            .AppendInterval(HoldDuration)
            .Append(Open(iris, ScaleBigValue, fadeOutDuration));
    }

    /// <summary>Shows the iris closed, calls back at once, and opens it.</summary>
    public void SpecialTransition(Action? onTransitionComplete, float fadeOutDuration)
    {
        var iris = ShowIris(0);
        Open(iris, ScaleClearOfScreen, fadeOutDuration).OnComplete(WhileNewest(iris, () => _specialObject.SetActive(false)));
        onTransitionComplete?.Invoke();
    }

    /// <summary>A plain fade through black or white.</summary>
    public void Transition(
        float fadeoutDuration, Action? onTransitionComplete, float fadeinDuration, Action? onWaitComplete, bool useBlck)
    {
        _transitionImage.Color = (useBlck ? _black : _white).WithAlpha(0);
        _transitionImage.SetActive(true);
        Tween.Sequence(this)
            .Append(_transitionImage.TweenFade(1, fadeoutDuration))
            .AppendCallback(onTransitionComplete)
            .Append(_transitionImage.TweenFade(0, fadeinDuration))
            .AppendCallback(onWaitComplete)
            .AppendCallback(() => _transitionImage.SetActive(false));
    }

    private int ShowIris(float scale)
    {
        _maskTransform.LocalScale = new(scale);
        _inputBlock.RaycastTarget = true;
        _specialObject.SetActive(true);
        return ++_newestIris;
    }

    private Tween Open(int iris, float scale, float duration) => Tween.Sequence(this)
        .AppendCallback(WhileNewest(iris, () => _inputBlock.RaycastTarget = false))
        .Append(ScaleMask(iris, scale, duration));

    private Tween ScaleMask(int iris, float end, float duration)
    {
        return Tween.To(this, () => _maskTransform.LocalScale.X, Apply, end, duration);

        void Apply(float scale)
        {
            if (iris == _newestIris)
                _maskTransform.LocalScale = new(scale);
        }
    }

    private Action WhileNewest(int iris, Action action) => () =>
    {
        if (iris == _newestIris)
            action();
    };
}
