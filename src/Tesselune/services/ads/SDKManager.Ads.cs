namespace Tesselune.Services;

// How an ad is asked for: the analytics of each step, and the wait for a rewarded ad that is still loading.
public static partial class SDKManager
{
    private const int RewardCheckMilliseconds = 1000;
    private const int LastRewardCheck = 14;

    private static readonly PerRun<int> s_moreRewardADTryCount = new();

    /// <summary>The readiness checks made by the current rewarded wait.</summary>
    public static int moreRewardADTryCount { get => s_moreRewardADTryCount.Value; private set => s_moreRewardADTryCount.Value = value; }

    private static bool IsLoadingDialogActive => DialogManager.Instance.IsActive<ADLoadingDialog>();

    public static bool IsInterstitialReady() => MAXSDKManager.IsInited && MAXSDKManager.Instance.IsInterstitialReady();

    public static bool IsRewardedAdReady() => MAXSDKManager.IsInited && MAXSDKManager.Instance.IsRewardedAdReady();

    /// <summary>Without an interstitial to show, <paramref name="callBack"/> hears false at once.</summary>
    public static void ShowInterstitialAds(string pos, Action<bool>? callBack)
    {
        StaticModule.ADInsertitialTriger(pos);
        if (IsInterstitialReady())
        {
            StaticModule.WatchInsertitialAds(pos);
            MAXSDKManager.Instance.ShowInterstitialAds(callBack);
            return;
        }
        StaticModule.ADInsertitialNo();
        callBack?.Invoke(false);
    }

    /// <summary>An ad that cannot be shown ends the request with false, and is reported neither as watched nor as cancelled.</summary>
    public static void ShowRewardedAd(Action<bool>? callBack) => MAXSDKManager.Instance.ShowRewardedAd(result =>
    {
        callBack?.Invoke(result);
        if (result)
            StaticModule.RewardCompleted();
        else
            StaticModule.RewardCancel();
    }, () => callBack?.Invoke(false));

    /// <summary>
    /// Shows a rewarded ad, or waits behind the loading dialog for one to load, checking once a second for as long as
    /// the dialog stays open, 15 times at most; then an interstitial takes its place, if there is one.
    /// </summary>
    public static void ShowRewardAndRetry(string pos, Action<bool>? callBack)
    {
        StaticModule.RewardTriger(pos);
        if (IsRewardedAdReady())
        {
            StaticModule.WatchRewardAds(pos);
            ShowRewardedAd(callBack);
            return;
        }

        StaticModule.RewardLoading();
        DialogManager.Instance.GetDialog<ADLoadingDialog>()?.Activate();
        moreRewardADTryCount = 0;
        CheckMoreRewardADStateAsync(pos, callBack, RewardCheckMilliseconds).Forget();
    }

    public static async Task CheckMoreRewardADStateAsync(string pos, Action<bool>? callBack, int waitTime)
    {
        await new Delay(null, waitTime);
        moreRewardADTryCount++;
        if (IsRewardedAdReady())
        {
            StaticModule.RewardLoadingYes();
            StaticModule.WatchRewardAds(pos);
            ShowRewardedAd(result =>
            {
                CloseLoadingDialog();
                callBack?.Invoke(result);
            });
        }
        else if (moreRewardADTryCount <= LastRewardCheck && IsLoadingDialogActive)
        {
            CheckMoreRewardADStateAsync(pos, callBack, waitTime).Forget();
        }
        else
        {
            CloseLoadingDialog();
            ShowReplacement(callBack);
        }
    }

    public static void ShowBanner()
    {
        if (MAXSDKManager.IsInited)
            MAXSDKManager.Instance.ShowBanner();
        LDebug.Log("ShowBanner...");
    }

    public static void HideBanner()
    {
        if (MAXSDKManager.IsInited)
            MAXSDKManager.Instance.HideBanner();
    }

    public static void ShowMRec()
    {
        MAXSDKManager.Instance.UpdateMRecPosition(AdViewPosition.Centered);
        MAXSDKManager.Instance.ShowMRec();
    }

    public static void HideMRec()
    {
        MAXSDKManager.Instance.HideMRec();
        LDebug.Log("HideMRec...");
    }

    public static Rect GetMRecLayout() => MAXSDKManager.Instance.GetMRecLayout();

    public static float GetScreenDensity() => MAXSDKManager.Instance.GetScreenDensity();

    // Not subject to the removal of ads or to pacing: the player asked for an ad and is owed an answer.
    private static void ShowReplacement(Action<bool>? callBack)
    {
        StaticModule.ADInsertitialTriger(nameof(InsertADType.Replace));
        if (IsInterstitialReady())
        {
            StaticModule.RewardLoadingReplace();
            MAXSDKManager.Instance.ShowInterstitialAds(callBack);
            return;
        }
        StaticModule.ADInsertitialNo();
        StaticModule.RewardLoadingNo();
        FloatingWindow.Instance.Show(Loc.Text("video_not_ready"));
        callBack?.Invoke(false);
    }

    private static void CloseLoadingDialog()
    {
        if (IsLoadingDialogActive && DialogManager.Instance.GetDialog<ADLoadingDialog>() is { IsOpen: true } dialog)
            dialog.Deactivate();
    }
}
