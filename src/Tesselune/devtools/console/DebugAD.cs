/*
 * Draws buttons that trigger ad calls and open the related dialogs directly, without the game
 * situation that would normally lead to them. Gui.Button both draws a button and reports its
 * press, so each action runs inside the drawing pass that sees the press.
 */
namespace Tesselune.DevTools;

/// <summary>The page "AD": the banner, test ads and the dialogs around ads and notifications.</summary>
public sealed class DebugAD : IDebugPage
{
    public const string Placement = "test";

    private const float ButtonHeight = 36;
    private const int NotificationRewardGoods = 8;

    public string Title => "AD";

    public void Draw()
    {
        if (Button("ShowBanner"))
            ADMudule.ShowBanner();
        if (Button("HideBanner"))
            ADMudule.HideBanner();
        // The test passes null in place of a callback, so nothing on this page reacts to the ad's
        // outcome.
        if (Button("ShowInterstitial"))
            ADMudule.ShowInterstitialAds(Placement, null);
        if (Button("ShowRewarded"))
            ADMudule.ShowRewardedAd(Placement, null);
        if (Button("Show waiting ad dialog"))
            DialogManager.Instance.GetDialog<ADLoadingDialog>().Activate();
        if (Button("Show DailyNotification dialog"))
            DialogManager.Instance.GetDialog<DailyNotificationDialog>().Show(new() { GoodsID = NotificationRewardGoods, Count = 1 });
    }

    private static bool Button(string caption) => Gui.Button(caption, height: ButtonHeight);
}
