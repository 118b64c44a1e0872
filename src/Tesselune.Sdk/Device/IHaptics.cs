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

/// <summary>A computer has no vibration: nothing happens, but the newest taps asked for are kept, oldest first.</summary>
public sealed class LocalHaptics : IHaptics
{
    // A player taps thousands of tiles in an evening; the newest few are all that anyone looks at.
    private const int Kept = 100;

    private readonly Queue<HapticKind> _played = new();

    public IReadOnlyCollection<HapticKind> Played => _played;

    public void Play(HapticKind kind)
    {
        if (_played.Count == Kept)
            _played.Dequeue();
        _played.Enqueue(kind);
    }
}
