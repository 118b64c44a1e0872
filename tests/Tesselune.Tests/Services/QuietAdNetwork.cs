namespace Tesselune.Tests.Services;

/// <summary>The local ad network, whose rewarded ads can be made to close without telling the game of it.</summary>
internal sealed class QuietAdNetwork(LocalAdNetwork network) : IAdNetwork
{
    public Signal Initialized => network.Initialized;
    public IFullScreenAd Interstitial => network.Interstitial;
    public QuietAd Rewarded { get; } = new(network.Rewarded);
    public IAdView Banner => network.Banner;
    public IAdView MRec => network.MRec;
    public float ScreenDensity => network.ScreenDensity;

    IFullScreenAd IAdNetwork.Rewarded => Rewarded;

    public void Initialize(string sdkKey) => network.Initialize(sdkKey);

    /// <summary>Puts itself in place of the run's ad network; call it before the first scene.</summary>
    public static QuietAdNetwork Install() => (QuietAdNetwork)(OutsideServices.AdNetwork = new QuietAdNetwork((LocalAdNetwork)OutsideServices.AdNetwork));
}

/// <summary>Passes on what an ad tells, except its reward and its closing while it is quiet.</summary>
internal sealed class QuietAd : IFullScreenAd
{
    private readonly IFullScreenAd _ad;

    public QuietAd(IFullScreenAd ad)
    {
        _ad = ad;
        ad.RewardReceived.Add(() => Pass(RewardReceived));
        ad.Hidden.Add(() => Pass(Hidden));
    }

    public bool IsQuiet { get; set; }

    public Signal Loaded => _ad.Loaded;
    public Signal<AdError> LoadFailed => _ad.LoadFailed;
    public Signal<AdError> DisplayFailed => _ad.DisplayFailed;
    public Signal RewardReceived { get; } = new();
    public Signal Hidden { get; } = new();

    public bool IsReady(string unitId) => _ad.IsReady(unitId);

    public void Load(string unitId) => _ad.Load(unitId);

    public void Show(string unitId) => _ad.Show(unitId);

    private void Pass(Signal signal)
    {
        if (!IsQuiet)
            signal.Raise();
    }
}
