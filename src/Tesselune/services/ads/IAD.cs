namespace Tesselune.Services;

/// <summary>
/// What the game asks of an ad service. A placement names the screen that asks, for analytics only. A completion hears
/// whether the ad ran to its end, or counts as done (true), or whether none could be shown (false). It always hears, and
/// once, except that an ad let go as unanswered which still ends after all answers true a second time, to be paid.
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
