/*
 * Plays the part of an ad's whole life: a show method stores the caller's completion and reveals a
 * panel, and a button later hides that panel and answers the completion. The interstitial and the
 * rewarded ad keep separate completions, so ending one leaves the other waiting.
 */
namespace Tesselune.Services;

/// <summary>
/// The panels of <see cref="EditorADDelegate"/>: a strip for the banner, and a panel for each full-screen ad whose
/// buttons end it, with or without the reward.
/// </summary>
public sealed partial class EditorADManager : MonoSingleton<EditorADManager>
{
    private Action? _onPlayInterstitialCompleted;
    private Action<bool>? _onPlayRewardedCompleted;

    public void ShowBanner() => _bannerPanel.SetActive(true);

    public void HideBanner() => _bannerPanel.SetActive(false);

    public void ShowInterstitial(Action? onCompleted)
    {
        _onPlayInterstitialCompleted = onCompleted;
        _interstitialPanel.SetActive(true);
    }

    public void ShowRewarded(Action<bool>? onCompleted)
    {
        _onPlayRewardedCompleted = onCompleted;
        _rewardedPanel.SetActive(true);
    }

    public void CloseInterstitial()
    {
        _interstitialPanel.SetActive(false);
        (var onCompleted, _onPlayInterstitialCompleted) = (_onPlayInterstitialCompleted, null);
        // Runs last, when the panel is hidden and the field is already null, so a completion that
        // asks for another ad at once keeps its new panel and its new completion.
        onCompleted?.Invoke();
    }

    public void CloseRewarded() => EndRewarded(false);

    public void CloseRewardedAndGet() => EndRewarded(true);

    protected override void OnEnable()
    {
        Listen(_btnCloseInterstitial.OnClick, CloseInterstitial);
        Listen(_btnCloseRewarded.OnClick, CloseRewarded);
        Listen(_btnCloseAndGetRewarded.OnClick, CloseRewardedAndGet);
    }

    /// <summary>
    /// Both rewarded buttons end here and differ only in the result; a further call finds no
    /// completion and answers nobody.
    /// </summary>
    private void EndRewarded(bool isEarned)
    {
        _rewardedPanel.SetActive(false);
        (var onCompleted, _onPlayRewardedCompleted) = (_onPlayRewardedCompleted, null);
        onCompleted?.Invoke(isEarned);
    }
}
