namespace Tesselune.UI;

/// <summary>The standard way a page comes and goes: it drops in from above when enabled, and falls out below.</summary>
public sealed class UIAnim(Node content, Image? mask) : Component
{
    private const float OffScreenY = 2500;
    private const float DropDuration = 0.3f;
    private const float FadeDuration = 0.5f;
    private const float MaskAlpha = 0.7f;
    private const int CloseButtonDelay = 2000;

    private readonly Node _contentTransform = content;
    private readonly Image? _mask = mask;
    private FadeGroup _canvasGroup = null!;
    private FadeGroup _contentGroup = null!;
    private FadeGroup? _closeButton;
    private FadeGroup[] _counters = [];
    private Tween? _sequence;

    /// <summary>The dimmer behind the page.</summary>
    public Image? Mask => _mask;

    /// <summary>Lays counters, such as the coins and the lives, over the page. They fade in place while it slides.</summary>
    public UIAnim WithCounters(params ISceneObject[] counters)
    {
        _counters = Array.ConvertAll(counters, counter => counter.Node.GetOrAddComponent<FadeGroup>());
        Array.ForEach(_counters, counter => counter.Alpha = 0);
        return this.With(counters);
    }

    /// <summary>Keeps the close button back for the first two seconds.</summary>
    public UIAnim WithDelayedClose(ISceneObject closeButton)
    {
        closeButton.Fading(out _closeButton, 0).SetActive(false);
        return this;
    }

    public void UpSliderDownOpen()
    {
        _sequence?.Kill();
        _contentTransform.LocalPosition = _contentTransform.LocalPosition with { Y = OffScreenY };
        _contentGroup.BlocksRaycasts = true;
        _mask?.SetActive(true);

        var open = Slide(_contentTransform.TweenLocalY(0, DropDuration), MaskAlpha).Join(_canvasGroup.TweenFade(1, FadeDuration));
        foreach (var counter in _counters)
            open.Join(counter.TweenFade(1, FadeDuration));
        if (_closeButton is not null)
            ShowCloseButtonLater(_closeButton).Forget();
    }

    public void UpSliderDownClose() => UpSliderDownClose(null);

    /// <summary>Slides the page out and deactivates it. Its buttons answer no further tap on the way.</summary>
    public void UpSliderDownClose(Action? onCompleted)
    {
        _sequence?.Kill();
        _contentGroup.BlocksRaycasts = false;
        _closeButton?.SetActive(false);
        _closeButton?.Alpha = 0;
        Array.ForEach(_counters, counter => counter.Alpha = 0);

        Slide(_contentTransform.TweenLocalY(-OffScreenY, FadeDuration).SetEase(Ease.Linear), 0).OnComplete(() =>
        {
            this.SetActive(false);
            _canvasGroup.Alpha = 0;
            _mask?.SetActive(false);
            onCompleted?.Invoke();
        });
    }

    protected override void Build()
    {
        _canvasGroup = Node.GetOrAddComponent<FadeGroup>();
        _contentGroup = _contentTransform.GetOrAddComponent<FadeGroup>();
    }

    protected override void OnEnable() => UpSliderDownOpen();

    protected override void OnDisable() => UpSliderDownClose();

    private Sequence Slide(Tween move, float maskAlpha)
    {
        var sequence = Tween.Sequence(this).Append(move);
        _sequence = sequence;
        return _mask is null ? sequence : sequence.Join(_mask.TweenFade(maskAlpha, FadeDuration));
    }

    private async Task ShowCloseButtonLater(FadeGroup button)
    {
        await Delay(CloseButtonDelay);
        button.SetActive(true);
        button.TweenFade(1, 0.1f);
    }
}
