namespace Tesselune.Services;

/// <summary>An ad service for trying screens out without the ad network: its ads are plain panels of the game's own.</summary>
public sealed class EditorADDelegate : IAD
{
    private bool _isBannerShow;
    private bool _isMRecShow;

    public void ShowBanner()
    {
        _isBannerShow = true;
        EditorADManager.Instance.ShowBanner();
    }

    public void HideBanner()
    {
        _isBannerShow = false;
        EditorADManager.Instance.HideBanner();
    }

    public bool IsBannerShowing() => _isBannerShow;

    /// <summary>An interstitial counts as watched when its panel is closed.</summary>
    public void ShowInterstitialAds(string pos, Action<bool>? callBack) => EditorADManager.Instance.ShowInterstitial(() => callBack?.Invoke(true));

    public void ShowRewardedAd(string pos, Action<bool>? callBack) => EditorADManager.Instance.ShowRewarded(result => callBack?.Invoke(result));

    public bool IsInterstitialReady() => true;

    public bool IsRewardedAdReady() => true;

    public void ShowMRec()
    {
        _isMRecShow = true;
        LDebug.Log("Show MRec");
    }

    public void HideMRec()
    {
        _isMRecShow = false;
        LDebug.Log("Hide MRec");
    }

    public bool IsMRecShowing() => _isMRecShow;
}
