/*
 * Gives static callers one shared IAD instance, created when a member is first called. Results and
 * completions pass through unchanged.
 */
namespace Tesselune.Services;

/// <summary>Holds the one ad service of the run, chosen at first use, and passes every call on to it.</summary>
public static class IADDelegate
{
    /// <summary>
    /// This factory alone picks the service: returning another IAD here switches every caller of
    /// this class at once.
    /// </summary>
    private static readonly PerRun<IAD> s_delegate = new(() => new MAXADDelegate());

    private static IAD _delegate => s_delegate.Value;

    public static void ShowBanner() => _delegate.ShowBanner();

    public static void HideBanner() => _delegate.HideBanner();

    public static bool IsBannerShowing() => _delegate.IsBannerShowing();

    /// <summary>
    /// Checks neither ad removal nor readiness; ADMudule does that first, and wraps the completion
    /// to count the ad.
    /// </summary>
    public static void ShowInterstitialAds(string pos, Action<bool>? callBack) => _delegate.ShowInterstitialAds(pos, callBack);

    public static void ShowRewardedAd(string pos, Action<bool>? callBack) => _delegate.ShowRewardedAd(pos, callBack);

    public static bool IsInterstitialReady() => _delegate.IsInterstitialReady();

    public static bool IsRewardedAdReady() => _delegate.IsRewardedAdReady();

    public static void ShowMRec() => _delegate.ShowMRec();

    public static void HideMRec() => _delegate.HideMRec();

    public static bool IsMRecShowing() => _delegate.IsMRecShowing();
}
