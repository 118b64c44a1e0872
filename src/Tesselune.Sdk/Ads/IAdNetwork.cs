using Tesselune.Engine;

namespace Tesselune.Sdk;

/// <summary>The ad mediation service. Its events are raised on the main thread, in a later frame than their cause.</summary>
public interface IAdNetwork
{
    Signal Initialized { get; }
    IFullScreenAd Interstitial { get; }
    IFullScreenAd Rewarded { get; }
    IAdView Banner { get; }
    IAdView MRec { get; }
    float ScreenDensity { get; }

    void Initialize(string sdkKey);
}

public enum AdErrorCode
{
    NoFill,
    NetworkError,
    NotReady,
}

public enum AdViewPosition
{
    BottomCenter,
    Centered,
}

public sealed record AdError(AdErrorCode Code, string Message);

/// <summary>
/// Ads that cover the screen. One is loaded at a time, and showing uses it up. Each showing is given a number by the
/// game, which every event of that showing carries back, so that an end told late is known for the showing it ends.
/// </summary>
public interface IFullScreenAd
{
    Signal Loaded { get; }
    Signal<AdError> LoadFailed { get; }

    /// <summary>The showing could not be shown.</summary>
    Signal<int, AdError> DisplayFailed { get; }

    /// <summary>The player has watched enough of the showing to be rewarded. It comes before <see cref="Hidden"/>.</summary>
    Signal<int> RewardReceived { get; }

    /// <summary>The showing has ended.</summary>
    Signal<int> Hidden { get; }

    bool IsReady(string unitId);

    void Load(string unitId);

    void Show(string unitId, int showing);
}

/// <summary>An ad that lies over a part of the screen and reloads by itself. The events carry a description.</summary>
public interface IAdView
{
    Signal<string> Loaded { get; }
    Signal<AdError> LoadFailed { get; }
    Signal<string> Expanded { get; }
    Signal<string> Collapsed { get; }

    /// <summary>Where it lies on the screen; empty while it is not shown.</summary>
    Rect Layout { get; }

    void Create(string unitId, AdViewPosition position);

    void SetBackgroundColor(Color color);

    void Move(AdViewPosition position);

    void Move(Vector2 screenPoint);

    void Show();

    void Hide();
}
