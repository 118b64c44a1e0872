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

    /// <summary>A game on an empty scene, its ads and store started, whose ad network is a quiet one.</summary>
    public static TestGame StartOnEmptyScene(Save save, out QuietAdNetwork ads)
    {
        QuietAdNetwork? installed = null;
        var game = TestGame.StartOnEmptyScene(save, new() { BeforeFirstScene = () => installed = Install() });
        game.StartAdsAndStore();
        ads = installed!;
        return game;
    }
}

/// <summary>Passes on what an ad tells, except its reward and its closing while it is quiet, which it keeps to tell late.</summary>
internal sealed class QuietAd : IFullScreenAd
{
    private readonly IFullScreenAd _ad;
    private readonly List<Action> _untold = [];

    public QuietAd(IFullScreenAd ad)
    {
        _ad = ad;
        ad.RewardReceived.Add(showing => Pass(() => RewardReceived.Raise(showing)));
        ad.Hidden.Add(showing => Pass(() => Hidden.Raise(showing)));
    }

    public bool IsQuiet { get; set; }

    public Signal Loaded => _ad.Loaded;
    public Signal<AdError> LoadFailed => _ad.LoadFailed;
    public Signal<int, AdError> DisplayFailed => _ad.DisplayFailed;
    public Signal<int> RewardReceived { get; } = new();
    public Signal<int> Hidden { get; } = new();

    public bool IsReady(string unitId) => _ad.IsReady(unitId);

    public void Load(string unitId) => _ad.Load(unitId);

    public void Show(string unitId, int showing) => _ad.Show(unitId, showing);

    /// <summary>Tells now, in their order, what the ads told while it was quiet.</summary>
    public void TellLate()
    {
        var untold = _untold.ToList();
        _untold.Clear();
        untold.ForEach(tell => tell());
    }

    private void Pass(Action tell)
    {
        if (IsQuiet)
            _untold.Add(tell);
        else
            tell();
    }
}
