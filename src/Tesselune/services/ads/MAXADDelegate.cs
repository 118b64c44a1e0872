namespace Tesselune.Services;

/// <summary>The ad service of the game: the ad mediation network, reached through <see cref="SDKManager"/>.</summary>
public sealed class MAXADDelegate : IAD
{
    private bool _isMRecShowing;

    public void ShowBanner() => SDKManager.ShowBanner();

    public void HideBanner() => SDKManager.HideBanner();

    public bool IsBannerShowing() => MAXSDKManager.Instance.IsBannerOpen;

    public void ShowInterstitialAds(string pos, Action<bool>? callBack) => SDKManager.ShowInterstitialAds(pos, callBack);

    /// <summary>Waits a while for an ad that is still loading, and falls back to an interstitial.</summary>
    public void ShowRewardedAd(string pos, Action<bool>? callBack) => SDKManager.ShowRewardAndRetry(pos, callBack);

    public bool IsInterstitialReady() => MAXSDKManager.Instance.IsInterstitialReady();

    public bool IsRewardedAdReady() => MAXSDKManager.Instance.IsRewardedAdReady();

    public void ShowMRec()
    {
        SDKManager.ShowMRec();
        _isMRecShowing = true;
    }

    public void HideMRec()
    {
        SDKManager.HideMRec();
        _isMRecShowing = false;
    }

    public bool IsMRecShowing() => _isMRecShowing;
}
