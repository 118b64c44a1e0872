using Tesselune.Engine;

namespace Tesselune.Sdk;

/// <summary>The interstitials or the rewarded ads of the <see cref="LocalAdNetwork"/>.</summary>
public sealed class LocalFullScreenAd(LocalAdNetwork network, bool isRewarded) : IFullScreenAd
{
    private bool _isLoaded;

    public Signal Loaded { get; } = new();
    public Signal<AdError> LoadFailed { get; } = new();
    public Signal<int, AdError> DisplayFailed { get; } = new();
    public Signal<int> RewardReceived { get; } = new();
    public Signal<int> Hidden { get; } = new();

    public bool FailsToLoad { get; set; }
    public bool FailsToDisplay { get; set; }

    /// <summary>Whether an ad on show ends by itself after <see cref="EarlyCloseSeconds"/>, before it has earned anything.</summary>
    public bool ClosesEarly { get; set; }

    /// <summary>Whether an ad on show never ends by itself and cannot be closed for <see cref="StayOpenSeconds"/>.</summary>
    public bool StaysOpen { get; set; }

    public float StayOpenSeconds { get; set; } = 40;

    public float EarlyCloseSeconds { get; set; } = 1.5f;
    public int ShowCount { get; private set; }

    public bool IsReady(string unitId) => _isLoaded;

    public void Load(string unitId) => network.Answer(() =>
    {
        _isLoaded = !FailsToLoad;
        if (_isLoaded)
        {
            StandInKit.Prepare(new SampleAdCard(network.Kit, isRewarded, ShowCount, static _ => { }));
            Loaded.Raise();
        }
        else
            LoadFailed.Raise(new(AdErrorCode.NoFill, "No ad is available."));
    });

    public void Show(string unitId, int showing)
    {
        var canShow = _isLoaded && !FailsToDisplay && network.Card is null;
        _isLoaded = false;
        if (canShow)
        {
            var card = network.Card = StandInKit.Present(new SampleAdCard(network.Kit, isRewarded, ShowCount++, isEarned => Close(showing, isEarned))
            {
                ClosableAfter = StaysOpen ? StayOpenSeconds : 0,
            });
            if (ClosesEarly)
                Scheduler.InRealTime(card, EarlyCloseSeconds, card.EndEarly);
        }
        else
            Scheduler.NextFrame(() => DisplayFailed.Raise(showing, new(AdErrorCode.NotReady, "The ad cannot be shown.")));
    }

    // The card stays up until the game has heard the result, so that no tap slips in between.
    private void Close(int showing, bool isEarned) => Scheduler.NextFrame(() =>
    {
        network.Card?.SetActive(false);
        network.Card?.Node.Destroy();
        network.Card = null;
        if (isEarned)
            RewardReceived.Raise(showing);
        Hidden.Raise(showing);
    });
}
