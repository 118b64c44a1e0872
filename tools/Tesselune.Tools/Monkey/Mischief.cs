namespace Tesselune.Tools.Monkey;

/// <summary>
/// The outside services misbehaving, one switch at a time, at moments the seed chooses: ads that do not load, do not show,
/// break off or stay open long, a banner that never comes, purchases that fail, are cancelled, go unanswered,
/// answer late or twice, the network going away, and a game server that refuses, stays silent or talks nonsense. The
/// switches outlive a restart, as a bad network or a broken ad provider would.
/// </summary>
internal sealed class Mischief(Random chance, GameServer? server)
{
    /// <summary>Seconds after which a purchase answers too late for the screen that asked.</summary>
    private const float LateAnswerSeconds = IAPManager.PurchaseAnswerSeconds + 10;

    private static readonly PurchaseFailureReason[] s_failures =
        [PurchaseFailureReason.PaymentDeclined, PurchaseFailureReason.Unknown, PurchaseFailureReason.PurchasingUnavailable, PurchaseFailureReason.DuplicateTransaction];

    /// <summary>A switch turned off so few actions ago is still named in a fault report: its wait may still go on.</summary>
    private const int RecentActions = 3000;

    // What is switched on, with the action at which it was, and what was switched off, with the actions of both.
    private readonly SortedDictionary<string, int> _on = [];
    private readonly List<(string Kind, int From, int To)> _off = [];

    /// <summary>How often each misbehaviour was switched on, over the run.</summary>
    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>What misbehaves at the moment, for a fault report.</summary>
    public string Describe(int action)
    {
        _off.RemoveAll(off => off.To < action - RecentActions);
        return _on.Count + _off.Count == 0 ? "" : $" [misbehaving: {string.Join(", ", [
            .. _on.Select(on => $"{on.Key} since action {on.Value}"),
            .. _off.Select(off => $"{off.Kind} from action {off.From} to {off.To}")])}]";
    }

    private static LocalAdNetwork Ads => (LocalAdNetwork)OutsideServices.AdNetwork;
    private static LocalStore Store => (LocalStore)OutsideServices.Store;

    /// <summary>Switches one thing on or off, or calms everything down.</summary>
    public void Stir(TestGame game, int action)
    {
        var roll = chance.NextDouble();
        if (roll < 0.15)
        {
            _off.AddRange(_on.Select(on => (on.Key, on.Value, action)));
            _on.Clear();
            game.Platform.IsNetworkReachable = true;
            if (server is not null)
                server.Mood = ServerMood.Answers;
            Apply();
            return;
        }
        string[] kinds =
        [
            "rewarded ad fails to load", "rewarded ad fails to display", "rewarded ad closes early", "rewarded ad stays open",
            "interstitial fails to load", "interstitial fails to display", "interstitial closes early", "interstitial stays open",
            "banner fails to load", "banner never loads",
            "purchase fails", "purchase is cancelled", "purchase never answers", "purchase answers late", "purchase answers after the wait",
            "purchase is delivered twice", "network is off",
            .. server is null ? (string[])[] : ["game server refuses", "game server is silent", "game server answers rubbish"],
        ];
        var kind = kinds[chance.Next(kinds.Length)];
        // One way for a purchase, one for each kind of ad, one mood of the server at a time.
        var wasOn = _on.ContainsKey(kind);
        foreach (var (other, from) in _on.Where(other => Family(other.Key) == Family(kind)).ToList())
        {
            _on.Remove(other);
            _off.Add((other, from, action));
        }
        if (!wasOn)
        {
            _on[kind] = action;
            Counts[kind] = Counts.GetValueOrDefault(kind) + 1;
        }
        game.Platform.IsNetworkReachable = !_on.ContainsKey("network is off");
        Apply();
    }

    /// <summary>Sets the stand-ins of the run that is starting, or running, to what misbehaves.</summary>
    public void Apply()
    {
        foreach (var (ad, name) in ((LocalFullScreenAd, string)[])[(Ads.Rewarded, "rewarded ad"), (Ads.Interstitial, "interstitial")])
        {
            ad.FailsToLoad = Is($"{name} fails to load");
            ad.FailsToDisplay = Is($"{name} fails to display");
            ad.ClosesEarly = Is($"{name} closes early");
            ad.StaysOpen = Is($"{name} stays open");
        }
        Ads.Banner.FailsToLoad = Is("banner fails to load");
        Ads.Banner.NeverLoads = Is("banner never loads");

        var store = Store;
        store.PurchaseFailure = Is("purchase is cancelled") ? PurchaseFailureReason.UserCancelled
            : Is("purchase fails") ? s_failures[_on["purchase fails"] % s_failures.Length]
            : null;
        store.NeverAnswers = Is("purchase never answers");
        store.Latency = Is("purchase answers after the wait") ? LateAnswerSeconds : Is("purchase answers late") ? 4 : 0;
        store.DeliversTwice = Is("purchase is delivered twice");
        if (server is not null)
        {
            server.Mood = Is("game server refuses") ? ServerMood.Refuses
                : Is("game server is silent") ? ServerMood.Silent
                : Is("game server answers rubbish") ? ServerMood.Rubbish
                : ServerMood.Answers;
        }
    }

    private static string Family(string kind) => kind.StartsWith("game server", StringComparison.Ordinal) ? "game server" : kind.Split(' ')[0];

    private bool Is(string kind) => _on.ContainsKey(kind);
}
