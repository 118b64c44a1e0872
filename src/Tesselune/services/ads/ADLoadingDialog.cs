namespace Tesselune.Services;

/// <summary>
/// Keeps the player waiting while a rewarded ad is still loading. Its bar fills ever more slowly, and the dialog closes
/// itself when the bar is full, which tells the wait to give up.
/// </summary>
public sealed partial class ADLoadingDialog : Dialog
{
    private const float SlowFrom = 0.5f;
    private const float SlowestFrom = 0.8f;
    private const float FastSpeed = 0.1f;
    private const float SlowSpeed = 0.09f;
    private const float SlowestSpeed = 0.05f;

    private readonly float _sumWaitDuration = SDKConst.AD_WAIT_LOADING_DURATION;
    private float _timeSum;
    private float _progressValue;
    private bool _showAnim;

    /// <summary>The bar's speed, in fills per second, after so many seconds.</summary>
    public float GetProgressSpeed(float timePass) =>
        timePass <= SlowFrom * _sumWaitDuration ? FastSpeed : timePass <= SlowestFrom * _sumWaitDuration ? SlowSpeed : SlowestSpeed;

    public void SetBarFillAll() => _progressBar.Reset(1);

    public void ClickSpecialClose() => _anim.UpSliderDownClose(() =>
    {
        if (IsOpen)
            Deactivate();
    });

    protected override void OnEnable()
    {
        (_timeSum, _progressValue, _showAnim) = (0, 0, true);
        _progressBar.Reset(0);
        _anim.SetActive(true);
        LoadingDots.Reset(_loadingText);
        Listen(_specialCloseButton.OnClick, ClickSpecialClose);
    }

    protected override void OnDisable() => _showAnim = false;

    protected override void Update()
    {
        if (!_showAnim)
            return;
        LoadTextAnim();
        ProgressBarAnim();
    }

    private void LoadTextAnim() => LoadingDots.Step(_loadingText);

    private void ProgressBarAnim()
    {
        if (_progressValue >= 1)
        {
            _showAnim = false;
            if (IsOpen)
                Deactivate();
            return;
        }

        _timeSum += Clock.DeltaTime;
        _progressValue = MathF.Min(1, _progressValue + GetProgressSpeed(_timeSum) * Clock.DeltaTime);
        _progressBar.Reset(_progressValue);
    }
}
