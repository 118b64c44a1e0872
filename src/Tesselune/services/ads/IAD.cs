namespace Tesselune.Services;

/// <summary>
/// What the game asks of an ad service. A placement names the screen that asks, for analytics only. A completion hears
/// once whether the ad ran to its end, or counts as done (true), or whether none could be shown (false).
/// </summary>
public interface IAD
{
    void ShowBanner();

    void HideBanner();

    bool IsBannerShowing();

    void ShowInterstitialAds(string pos, Action<bool>? callBack);

    void ShowRewardedAd(string pos, Action<bool>? callBack);

    bool IsInterstitialReady();

    bool IsRewardedAdReady();

    void ShowMRec();

    void HideMRec();

    bool IsMRecShowing();
}
