using Tesselune.Engine;

namespace Tesselune.Sdk;

/// <summary>Stands in for the ad network that a desktop lacks, with cards of the game's own art that are marked as samples.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    /// <summary>The strip at the bottom of the canvas that the banner takes, below the lowest controls of the game.</summary>
    public const float BannerHeight = 100;

    public LocalAdNetwork(StandInKit kit)
    {
        Kit = kit;
        Interstitial = new(this, isRewarded: false);
        Rewarded = new(this, isRewarded: true);
        Banner = new(this, new(1080, BannerHeight));
        MRec = new(this, new(900, 750));
    }

    public Signal Initialized { get; } = new();
    public LocalFullScreenAd Interstitial { get; }
    public LocalFullScreenAd Rewarded { get; }
    public LocalAdView Banner { get; }
    public LocalAdView MRec { get; }
    public float ScreenDensity => 1;

    public bool NeverStarts { get; set; }

    /// <summary>Seconds that starting and loading take.</summary>
    public float Latency { get; set; }

    IFullScreenAd IAdNetwork.Interstitial => Interstitial;
    IFullScreenAd IAdNetwork.Rewarded => Rewarded;
    IAdView IAdNetwork.Banner => Banner;
    IAdView IAdNetwork.MRec => MRec;

    internal StandInKit Kit { get; }

    /// <summary>The full-screen ad on show. There is room for one.</summary>
    internal SampleAdCard? Card { get; set; }

    public void Initialize(string sdkKey)
    {
        if (!NeverStarts)
            Answer(Initialized.Raise);
    }

    internal void Answer(Action answer) => Scheduler.InRealTime(null, Latency, answer);
}
