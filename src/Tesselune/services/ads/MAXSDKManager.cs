namespace Tesselune.Services;

/// <summary>
/// Owns the ad mediation network: starts it, keeps one interstitial and one rewarded ad loaded, retrying with a growing
/// pause after each failure, keeps the banner as the game wishes it, and tells each request how its own ad ended. Every
/// showing is numbered, and the network's events name the showing they are about, so an end told late reaches the
/// request that showed it and no other.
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
    private readonly AdShowing _interstitialShowing = new(isRewarded: false);
    private readonly AdShowing _rewardedShowing = new(isRewarded: true);
    private int _lastShowing;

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
    public void ShowRewardedAd(Action<bool>? callBack, Action? onDisplayFailed = null) =>
        Show(_rewardedShowing, Network.Rewarded, SDKConst.SDK_MAX_AD_UNIT_ID_REWARDED, callBack, onDisplayFailed);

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
        _subscriptions.Add(interstitial.DisplayFailed, (showing, _) => OnDisplayFailed(_interstitialShowing, showing));
        _subscriptions.Add(interstitial.Hidden, showing => OnHidden(_interstitialShowing, showing));
        LoadInterstitial();

        _subscriptions.Add(rewarded.Loaded, () => rewardedAdRetryAttempt = 0);
        _subscriptions.Add(rewarded.LoadFailed, _ => CallAfter(RetryDelay(++rewardedAdRetryAttempt), LoadRewardedAd));
        _subscriptions.Add(rewarded.DisplayFailed, (showing, _) => OnDisplayFailed(_rewardedShowing, showing));
        _subscriptions.Add(rewarded.RewardReceived, OnRewardReceived);
        _subscriptions.Add(rewarded.Hidden, showing => OnHidden(_rewardedShowing, showing));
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

    private void Show(AdShowing format, IFullScreenAd ad, string unitId, Action<bool>? callBack, Action? onNotShown)
    {
        if (format.IsShowing)
        {
            NotShown(callBack, onNotShown);
            return;
        }
        var request = format.Begin(++_lastShowing, callBack, onNotShown);
        Scheduler.InRealTime(null, AdAnswerSeconds, () =>
        {
            if (format.OnShow == request)
                OnUnanswered(format, request);
        });
        ad.Show(unitId, request.Showing);
    }

    private void Load(AdShowing format)
    {
        if (format.IsRewarded)
            LoadRewardedAd();
        else
            LoadInterstitial();
    }

    private void OnUnanswered(AdShowing format, AdRequest request)
    {
        LDebug.LogWarning("MAX", $"The {(format.IsRewarded ? "rewarded ad" : "interstitial")} on show went unanswered for {AdAnswerSeconds} s.");
        // A reward that was told, without the closing, is paid now.
        if (request.IsEarned)
        {
            OnHidden(format, request.Showing);
            return;
        }
        format.LetGo(request);
        Load(format);
        NotShown(request.CallBack, request.OnNotShown);
    }

    private void OnRewardReceived(int showing)
    {
        LDebug.Log("OnRewardedAdReceivedRewardEvent ...");
        if (_rewardedShowing.Find(showing) is { } request)
            request.IsEarned = true;
    }

    // A closed interstitial counts as watched. A request that was let go hears only of an ad watched after all, to pay.
    private void OnHidden(AdShowing format, int showing)
    {
        var request = format.End(showing);
        if (format.IsRewarded)
            playRewardADCount = (playRewardADCount + 1) % RewardedTurns;
        var isWatched = !format.IsRewarded || request?.IsEarned == true;
        if (request is not null && (isWatched || !request.IsOverdue))
            request.CallBack?.Invoke(isWatched);
        Load(format);
    }

    private void OnDisplayFailed(AdShowing format, int showing)
    {
        var request = format.End(showing);
        Load(format);
        if (request is { IsOverdue: false })
            NotShown(request.CallBack, request.OnNotShown);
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

    /// <summary>
    /// The showings of one format that have not ended, by number: the one on show, whose request waits for its answer,
    /// and those let go unanswered, whose ads may still end. Each ends once.
    /// </summary>
    private sealed class AdShowing(bool isRewarded)
    {
        private readonly Dictionary<int, AdRequest> _shown = [];

        public bool IsRewarded => isRewarded;

        public AdRequest? OnShow { get; private set; }

        public bool IsShowing => OnShow is not null;

        public AdRequest Begin(int showing, Action<bool>? callBack, Action? onNotShown)
        {
            var request = OnShow = new(showing, callBack, onNotShown);
            _shown[showing] = request;
            return request;
        }

        public AdRequest? Find(int showing) => _shown.GetValueOrDefault(showing);

        /// <summary>Frees the format for the next request; the ad of this one may still end, and is still known.</summary>
        public void LetGo(AdRequest request)
        {
            request.IsOverdue = true;
            if (OnShow == request)
                OnShow = null;
        }

        /// <summary>The request of that showing, the first time it ends; null for one unknown or already ended.</summary>
        public AdRequest? End(int showing)
        {
            if (!_shown.Remove(showing, out var request))
                return null;
            if (OnShow == request)
                OnShow = null;
            return request;
        }
    }

    /// <summary>One request for an ad, and what its showing has told so far.</summary>
    private sealed class AdRequest(int showing, Action<bool>? callBack, Action? onNotShown)
    {
        public int Showing => showing;
        public Action<bool>? CallBack => callBack;
        public Action? OnNotShown => onNotShown;
        public bool IsEarned { get; set; }

        /// <summary>Answered false when its ad went unanswered too long; it still answers true should the ad end watched.</summary>
        public bool IsOverdue { get; set; }
    }
}
