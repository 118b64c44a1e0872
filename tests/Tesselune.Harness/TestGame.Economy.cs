namespace Tesselune.Harness;

// The moves of ads and purchases, as a player makes them on the stand-ins' own screens.
public sealed partial class TestGame
{
    /// <summary>Starts the ad network and the store, for a game that was started on an empty scene.</summary>
    public void StartAdsAndStore()
    {
        MAXSDKManager.Instance.Init();
        IAPStoreManger.Init();
        Frames(3);
    }

    /// <summary>Watches the rewarded ad on show to its end, or closes it early.</summary>
    public void WatchAd(bool toTheEnd = true)
    {
        Tap<SampleAdCard>(toTheEnd ? "Collect" : "Close");
        Frames(2);
    }

    /// <summary>Pays for the product on show, or cancels.</summary>
    public void Pay(bool buys = true)
    {
        Tap<LocalStoreSheet>(buys ? "Buy" : "Cancel");
        WaitUntil(() => !WaitingMask.Instance.IsShown, what: "the end of the purchase");
    }
}
