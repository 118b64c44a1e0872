namespace Tesselune.Services;

/// <summary>
/// Where every screen asks for an ad. Once ads are removed there is no banner and no interstitial; an interstitial that
/// cannot be shown counts as done at once. Every ad that was shown counts as watched and restarts the in-level clock.
/// </summary>
public static class ADMudule
{
    private static bool IsAdRemoved => App.Instance.Model.IsAdRemoved.Value;

    public static void ShowBanner()
    {
        if (!IsAdRemoved)
            IADDelegate.ShowBanner();
    }

    public static void HideBanner() => IADDelegate.HideBanner();

    public static bool IsBannerShowing() => IADDelegate.IsBannerShowing();

    public static void ShowMRec() => IADDelegate.ShowMRec();

    public static void HideMRec() => IADDelegate.HideMRec();

    public static bool IsMRecShowing() => IADDelegate.IsMRecShowing();

    public static bool IsInterstitialReady() => IADDelegate.IsInterstitialReady();

    public static bool IsRewardedAdReady() => IADDelegate.IsRewardedAdReady();

    /// <summary>Without an ad to show, <paramref name="onCompleted"/> hears true at once, and nothing is counted.</summary>
    public static void ShowInterstitialAds(string pos, Action<bool>? onCompleted)
    {
        if (!IsAdRemoved && IsInterstitialReady())
            IADDelegate.ShowInterstitialAds(pos, Completion(onCompleted));
        else
            onCompleted?.Invoke(true);
    }

    /// <summary>Rewarded ads play whether or not the player has bought the removal of ads.</summary>
    public static void ShowRewardedAd(string pos, Action<bool>? onCompleted) => IADDelegate.ShowRewardedAd(pos, Completion(onCompleted));

    // An ad that ends after its request was let go answers a second time, to pay; it is counted once.
    private static Action<bool> Completion(Action<bool>? onCompleted)
    {
        var isCounted = false;
        return result =>
        {
            if (!isCounted)
            {
                isCounted = true;
                App.Instance.GameStatic.WatchADPlus();
                App.Instance.GetSystem<ADStrategySystem>().ResetIntersistalTime();
            }
            onCompleted?.Invoke(result);
        };
    }
}
