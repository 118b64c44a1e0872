namespace Tesselune.Services;

/// <summary>
/// Owns the ad mediation network: starts it, keeps one interstitial and one rewarded ad loaded, retrying with a growing
/// pause after each failure, keeps the banner as the game wishes it, and tells the ad now showing how it ended.
/// </summary>
public sealed class MAXSDKManager : MonoSingleton<MAXSDKManager>
{
    /// <summary>
    /// How long an ad on show may leave the game without an answer. Then the screen that asked is let go as though the ad
    /// could not be shown; should the ad still end, its reward is paid then.
    /// </summary>
    public const float AdAnswerSeconds = 30;

    private const int LongestRetrySeconds = 30;
    private const int RewardedTurns = 3;

    private readonly Subscriptions _subscriptions = new();
    private readonly AdShowing _interstitialShowing = new();
    private readonly AdShowing _rewardedShowing = new();
    private bool _isRewardEarned;

    /// <summary>Whether the game wants the banner on screen.</summary>
    public bool IsBannerOpen { get; private set; }

    public bool InitSuccessFlag { get; private set; }

    /// <summary>Load failures of the interstitial since it last loaded.</summary>
    public int interstitialAdRetryAttempt { get; private set; }

    /// <summary>Load failures of the rewarded ad since it last loaded.</summary>
    public int rewardedAdRetryAttempt { get; private set; }

    /// <summary>Counts closed rewarded ads round 0, 1, 2.</summary>
    public int playRewardADCount { get; private set; }

    private static IAdNetwork Network => OutsideServices.AdNetwork;

    /// <summary>The pause before the next load after so many failures in a row: 2, 4, 8, 16, then 30 seconds.</summary>
    public static float RetryDelay(int attempt) => MathF.Min(LongestRetrySeconds, MathF.Pow(2, Math.Min(attempt, 6)));

    public void Init()
    {
        if (InitSuccessFlag)
            return;
        _subscriptions.Release();
        _subscriptions.Add(Network.Initialized, OnSdkInitialized);
        Network.Initialize(SDKConst.SDK_MAX_KEY);
    }

    public bool IsInterstitialReady() => InitSuccessFlag && Network.Interstitial.IsReady(SDKConst.SDK_MAX_AD_UNIT_ID_INTERSTITIAL);

    public bool IsRewardedAdReady() => InitSuccessFlag && Network.Rewarded.IsReady(SDKConst.SDK_MAX_AD_UNIT_ID_REWARDED);

    public void LoadInterstitial() => Network.Interstitial.Load(SDKConst.SDK_MAX_AD_UNIT_ID_INTERSTITIAL);

    public void LoadRewardedAd() => Network.Rewarded.Load(SDKConst.SDK_MAX_AD_UNIT_ID_REWARDED);

    /// <summary>
    /// Shows the interstitial; the completion hears true when it is closed and false when it cannot be shown. While one
    /// is on show another cannot be, and its completion hears false at once.
    /// </summary>
    public void ShowInterstitialAds(Action<bool>? callBack) =>
        Show(_interstitialShowing, Network.Interstitial, SDKConst.SDK_MAX_AD_UNIT_ID_INTERSTITIAL, callBack, null);

    /// <summary>
    /// Shows the rewarded ad; the completion hears whether the reward was earned. An ad that cannot be shown, or is asked
    /// for while another is on show, is told to <paramref name="onDisplayFailed"/> when it is given, else to the
    /// completion as false. So every request is answered, and the ad on show keeps its own completion.
    /// </summary>
    public void ShowRewardedAd(Action<bool>? callBack, Action? onDisplayFailed = null)
    {
        if (!_rewardedShowing.IsShowing)
            _isRewardEarned = false;
        Show(_rewardedShowing, Network.Rewarded, SDKConst.SDK_MAX_AD_UNIT_ID_REWARDED, callBack, onDisplayFailed);
    }

    public void ShowBanner()
    {
        IsBannerOpen = true;
        Network.Banner.Show();
        LDebug.Log("MAXSDKManager ShowBanner 。。。。ID:");
    }

    public void HideBanner()
    {
        IsBannerOpen = false;
        Network.Banner.Hide();
        LDebug.Log("MAXSDKManager HideBanner 。。。。ID:");
    }

    /// <summary>Nothing in the game calls it, so no rectangle ad is ever made.</summary>
    public void InitializeMRecAds()
    {
        _subscriptions.Add(Network.MRec.Loaded, message => LDebug.Log("OnMRecAdLoadedEvent", message));
        _subscriptions.Add(Network.MRec.LoadFailed, error => LDebug.Log("OnMRecAdLoadFailedEvent", $"{error.Message} code：{error.Code}"));
        Network.MRec.Create("", AdViewPosition.Centered);
    }

    public void UpdateMRecPosition(AdViewPosition position) => Network.MRec.Move(position);

    public void UpdateMRecPosition(Vector2 screenPoint) => Network.MRec.Move(screenPoint);

    public void ShowMRec() => Network.MRec.Show();

    public void HideMRec() => Network.MRec.Hide();

    public Rect GetMRecLayout() => Network.MRec.Layout;

    public float GetScreenDensity() => Network.ScreenDensity;

    protected override void OnDestroy() => _subscriptions.Release();

    private void OnSdkInitialized()
    {
        LDebug.Log("MAX SDK initialized.");
        var (interstitial, rewarded, banner) = (Network.Interstitial, Network.Rewarded, Network.Banner);

        _subscriptions.Add(interstitial.Loaded, () => interstitialAdRetryAttempt = 0);
        _subscriptions.Add(interstitial.LoadFailed, _ => CallAfter(RetryDelay(++interstitialAdRetryAttempt), LoadInterstitial));
        _subscriptions.Add(interstitial.DisplayFailed, _ => OnInterstitialDisplayFailed());
        _subscriptions.Add(interstitial.Hidden, OnInterstitialHidden);
        LoadInterstitial();

        _subscriptions.Add(rewarded.Loaded, () => rewardedAdRetryAttempt = 0);
        _subscriptions.Add(rewarded.LoadFailed, _ => CallAfter(RetryDelay(++rewardedAdRetryAttempt), LoadRewardedAd));
        _subscriptions.Add(rewarded.DisplayFailed, _ => OnRewardedDisplayFailed());
        _subscriptions.Add(rewarded.RewardReceived, OnRewardReceived);
        _subscriptions.Add(rewarded.Hidden, OnRewardedHidden);
        LoadRewardedAd();

        _subscriptions.Add(banner.Loaded, OnBannerLoaded);
        _subscriptions.Add(banner.LoadFailed, error => LDebug.Log($"Banner loaded failed {error.Message}"));
        _subscriptions.Add(banner.Expanded, _ => LDebug.Log("Banner expanded"));
        _subscriptions.Add(banner.Collapsed, message => LDebug.Log($"Banner collapsed {message}"));
        banner.Create(SDKConst.SDK_MAX_AD_UNIT_ID_BANNER, AdViewPosition.BottomCenter);
        banner.SetBackgroundColor(Color.White.WithAlpha(0));

        InitSuccessFlag = true;
        AppsFlyerManager.Instance.Init();
    }

    private static void NotShown(Action<bool>? callBack, Action? onNotShown)
    {
        if (onNotShown is not null)
            onNotShown();
        else
            callBack?.Invoke(false);
    }

    private void Show(AdShowing showing, IFullScreenAd ad, string unitId, Action<bool>? callBack, Action? onNotShown)
    {
        if (showing.IsShowing)
        {
            NotShown(callBack, onNotShown);
            return;
        }
        var turn = showing.Begin(callBack, onNotShown);
        Scheduler.InRealTime(null, AdAnswerSeconds, () =>
        {
            if (showing.IsShowing && showing.Turn == turn)
                OnUnanswered(showing);
        });
        ad.Show(unitId);
    }

    private void OnUnanswered(AdShowing showing)
    {
        var isRewarded = showing == _rewardedShowing;
        LDebug.LogWarning("MAX", $"The {(isRewarded ? "rewarded ad" : "interstitial")} on show went unanswered for {AdAnswerSeconds} s.");
        // A reward that was told, without the closing, is paid now.
        if (isRewarded && _isRewardEarned)
        {
            OnRewardedHidden();
            return;
        }
        var (callBack, onNotShown) = showing.End(isOverdue: true);
        if (isRewarded)
            LoadRewardedAd();
        else
            LoadInterstitial();
        NotShown(callBack, onNotShown);
    }

    private void OnInterstitialHidden()
    {
        var (callBack, _) = _interstitialShowing.End();
        (callBack ?? _interstitialShowing.TakeOverdue())?.Invoke(true);
        LoadInterstitial();
    }

    private void OnInterstitialDisplayFailed()
    {
        var (callBack, _) = _interstitialShowing.End();
        LoadInterstitial();
        callBack?.Invoke(false);
    }

    private void OnRewardReceived()
    {
        LDebug.Log("OnRewardedAdReceivedRewardEvent ...");
        _isRewardEarned = true;
    }

    private void OnRewardedHidden()
    {
        // Taken before it is called, so that a second closing of the same ad cannot reward twice.
        var isShowing = _rewardedShowing.IsShowing;
        var (callBack, _) = _rewardedShowing.End();
        var isEarned = _isRewardEarned;
        _isRewardEarned = false;
        playRewardADCount = (playRewardADCount + 1) % RewardedTurns;
        if (isShowing)
            callBack?.Invoke(isEarned);
        else if (_rewardedShowing.TakeOverdue() is { } overdue && isEarned)
            overdue(true);
        LoadRewardedAd();
    }

    private void OnRewardedDisplayFailed()
    {
        var isShowing = _rewardedShowing.IsShowing;
        var (callBack, onNotShown) = _rewardedShowing.End();
        LoadRewardedAd();
        if (!isShowing)
            return;
        _isRewardEarned = false;
        NotShown(callBack, onNotShown);
    }

    // The network reloads banners by itself; the one that arrives follows the wish of the moment.
    private void OnBannerLoaded(string message)
    {
        LDebug.Log($"Banner loaded {message}");
        LDebug.Log($"OnBannerLoaded IsBannerOpen:{IsBannerOpen}");
        JobUtils.DelayNextFrame(() =>
        {
            if (IsBannerOpen)
                ShowBanner();
            else
                HideBanner();
        });
    }

    /// <summary>The ad of one format on show: the completion that waits for it, and that of one whose answer is overdue.</summary>
    private sealed class AdShowing
    {
        private Action<bool>? _callBack;
        private Action? _onNotShown;
        private Action<bool>? _overdue;

        public bool IsShowing { get; private set; }

        /// <summary>Counts the showings, so that a time-out meant for one never ends the next.</summary>
        public int Turn { get; private set; }

        public int Begin(Action<bool>? callBack, Action? onNotShown)
        {
            (_callBack, _onNotShown, _overdue, IsShowing) = (callBack, onNotShown, null, true);
            return ++Turn;
        }

        /// <summary>Lets the completion go, to be called once; one that is overdue is kept for a late closing.</summary>
        public (Action<bool>? CallBack, Action? OnNotShown) End(bool isOverdue = false)
        {
            var ended = (_callBack, _onNotShown);
            if (isOverdue)
                _overdue = _callBack;
            (_callBack, _onNotShown, IsShowing) = (null, null, false);
            return ended;
        }

        public Action<bool>? TakeOverdue()
        {
            (var overdue, _overdue) = (_overdue, null);
            return overdue;
        }
    }
}
