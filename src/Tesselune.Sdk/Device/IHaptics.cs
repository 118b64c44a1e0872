namespace Tesselune.Sdk;

/// <summary>The device's short taps of vibration.</summary>
public interface IHaptics
{
    void Play(HapticKind kind);
}

public enum HapticKind
{
    Selection,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>A computer has no vibration: nothing happens, but what was asked for is counted.</summary>
public sealed class LocalHaptics : IHaptics
{
    public List<HapticKind> Played { get; } = [];

    public void Play(HapticKind kind) => Played.Add(kind);
}
