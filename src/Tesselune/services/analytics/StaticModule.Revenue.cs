/*
 * Fixes the event names for ads and purchases. SDKManager sends the ad events in step with a
 * request: a trigger first, then a watch when an ad is ready, or else a "no" for an interstitial
 * and a loading event for a rewarded ad. A rewarded wait ends in yes, replace or no.
 */
using static Tesselune.Services.IStaticDelegate;

namespace Tesselune.Services;

// Ads and purchases. A "pos" is an ad's placement, or a product's store id.
public static partial class StaticModule
{
    public static void ADInsertitialTriger(string pos) => LogEvent("AD_Insertitial_Triger", "pos", pos);

    /// <summary>
    /// Sent just before an ordinary interstitial is shown; one that replaces a rewarded ad is
    /// reported by RewardLoadingReplace instead.
    /// </summary>
    public static void WatchInsertitialAds(string pos) => LogEvent("AD_Insertitial_Watch", "pos", pos);

    public static void ADInsertitialNo() => LogEvent("AD_Insertitial_No");

    public static void TryShowAutoInsertitial(string pos) => LogEvent("AD_Insertitial_TryShow", "pos", pos);

    public static void RewardTriger(string pos) => LogEvent("Reward_Triger", "pos", pos);

    public static void WatchRewardAds(string pos) => LogEvent("AD_Reward_Watch", "pos", pos);

    public static void DisplayRewardAds(string pos) => LogEvent("AD_Reward_Display", "pos", pos);

    public static void RewardLoading() => LogEvent("Reward_Loading");

    /// <summary>
    /// Sent when an ad became ready during the wait, and followed by WatchRewardAds, so a
    /// waited-for ad counts in both.
    /// </summary>
    public static void RewardLoadingYes() => LogEvent("Reward_Loading_Yes");

    public static void RewardLoadingReplace() => LogEvent("Reward_Loading_Replace");

    /// <summary>
    /// Follows ADInsertitialNo when there is no replacement either.
    /// </summary>
    public static void RewardLoadingNo() => LogEvent("Reward_Loading_No");

    public static void RewardCompleted() => LogEvent("Reward_Completed");

    public static void RewardCancel() => LogEvent("Reward_Cancel");

    public static void WatchAd1() => LogEvent("WatchAd1");

    public static void WatchAd5() => LogEvent("WatchAd5");

    public static void WatchAd10() => LogEvent("WatchAd10");

    public static void WatchAd20() => LogEvent("WatchAd20");

    public static void OpenInAppPurchaseUI() => LogEvent("IAP_OpenUI");

    public static void ClickInAppPurchaseButton(string pos) => LogEvent("IAP_ClickButton", "pos", pos);

    public static void InAppPurchaseSuccess(string pos) => LogEvent("IAP_Success", "pos", pos);

    public static void InAppPurchaseFailed(string pos) => LogEvent("IAP_Failed", "pos", pos);

    public static void PurchaseRemoveAD() => LogEvent("PurchaseRemoveAD");
}
