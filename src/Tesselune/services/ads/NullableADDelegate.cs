/*
 * Answers each request inside the call itself, so the completion has heard true before the show
 * method returns, and no state is kept.
 */
namespace Tesselune.Services;

/// <summary>An ad service that shows nothing and reports every ad as watched.</summary>
public sealed class NullableADDelegate : IAD
{
    public void ShowBanner() { }

    public void HideBanner() { }

    public bool IsBannerShowing() => false;

    public void ShowInterstitialAds(string pos, Action<bool>? callBack) => callBack?.Invoke(true);

    public void ShowRewardedAd(string pos, Action<bool>? callBack) => callBack?.Invoke(true);

    /// <summary>
    /// True lets ADMudule pass the request on and count it; on false it would answer true itself,
    /// uncounted.
    /// </summary>
    public bool IsInterstitialReady() => true;

    public bool IsRewardedAdReady() => true;

    public void ShowMRec() { }

    public void HideMRec() { }

    public bool IsMRecShowing() => false;
}
