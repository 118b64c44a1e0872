/*
 * Defines timbres as data. Each property holds one shared Instrument, built from an attack, a
 * release and overtones given as ratio to the pitch, gain and decay in seconds. Instrument.Play
 * sums the overtones for the held time plus the release and leaves out those at 11000 Hz or above,
 * so high notes sound plainer.
 */
namespace Tesselune.Tools.Sounds;

/// <summary>The small orchestra that plays both the effects and the music.</summary>
internal static class Instruments
{
    /// <summary>
    /// The longest decay is 16 milliseconds, so the knock has died away well before its release
    /// ends.
    /// </summary>
    public static Instrument Woodblock { get; } = new(Attack: 0.001, Release: 0.1,
        [new(1, 1, 0.016), new(0.5, 0.3, 0.012), new(1.59, 0.45, 0.009), new(2.71, 0.3, 0.005), new(4.2, 0.14, 0.003)]);

    public static Instrument Bubble { get; } = new(Attack: 0.003, Release: 0.18,
        [new(1, 1, 0.04), new(2, 0.18, 0.02)])
    { Scoop = 0.4, ScoopSeconds = 0.012 };

    /// <summary>
    /// The ratio 9.9 drops out once the pitch reaches 11000 / 9.9, about 1111 Hz.
    /// </summary>
    public static Instrument Marimba { get; } = new(Attack: 0.003, Release: 0.7,
        [new(1, 1, 0.3), new(2, 0.06, 0.15), new(4, 0.26, 0.07), new(9.9, 0.05, 0.02)]);

    public static Instrument Kalimba { get; } = new(Attack: 0.004, Release: 1,
        [new(1, 1, 0.45), new(2, 0.16, 0.25), new(3, 0.06, 0.12), new(6.1, 0.12, 0.035)]);

    // A second fundamental, slightly sharp, gives the slow shimmer of struck metal.
    public static Instrument Celesta { get; } = new(Attack: 0.004, Release: 1.4,
        [new(1, 0.85, 0.7), new(1.002, 0.15, 0.9), new(2, 0.22, 0.35), new(3, 0.06, 0.2), new(4, 0.08, 0.1)]);

    public static Instrument Chime { get; } = new(Attack: 0.003, Release: 0.9,
        [new(1, 0.85, 0.22), new(1.003, 0.15, 0.3), new(2, 0.2, 0.12), new(2.76, 0.09, 0.06), new(5.4, 0.04, 0.025)]);

    public static Instrument Coin { get; } = new(Attack: 0.0015, Release: 0.45,
        [new(1, 0.8, 0.09), new(1.006, 0.25, 0.12), new(2.32, 0.25, 0.04), new(3.9, 0.12, 0.02)]);

    public static Instrument Harp { get; } = new(Attack: 0.005, Release: 0.8,
    [
        new(1, 1, 0.7), new(2, 0.45, 0.4), new(3, 0.22, 0.25),
        new(4, 0.09, 0.16), new(5, 0.05, 0.1), new(6, 0.025, 0.07),
    ]);

    public static Instrument MutedPluck { get; } = new(Attack: 0.004, Release: 0.25,
        [new(1, 1, 0.2), new(2, 0.5, 0.12), new(3, 0.28, 0.08), new(4, 0.12, 0.05), new(5, 0.06, 0.03)]);

    // The overtones carry the bass line on speakers too small for its fundamental.
    public static Instrument Bass { get; } = new(Attack: 0.012, Release: 0.25,
        [new(1, 1, 1.1), new(2, 0.5, 0.7), new(3, 0.22, 0.4), new(4, 0.09, 0.25)]);

    /// <summary>
    /// Vibrato eases in over 0.7 seconds, so short notes stay almost steady.
    /// </summary>
    public static Instrument Flute { get; } = new(Attack: 0.06, Release: 0.16,
        [new(1, 1, 2.5), new(2, 0.2, 1.8), new(3, 0.09, 1.2), new(4, 0.02, 0.6)])
    { Vibrato = 0.004, Scoop = 0.015, ScoopSeconds = 0.04 };

    /// <summary>
    /// Without a decay the waves keep their level, so attack and release alone shape the note.
    /// </summary>
    public static Instrument Pad { get; } = new(Attack: 0.6, Release: 0.7,
        [new(1, 0.6), new(0.997, 0.2), new(1.004, 0.2), new(2.003, 0.16), new(2.996, 0.05)]);

    /// <summary>
    /// Starts at 0.35 of its pitch and reaches about 0.76 after 0.25 seconds, a slow upward slide.
    /// </summary>
    public static Instrument Whistle { get; } = new(Attack: 0.02, Release: 0.35,
        [new(1, 1, 0.6), new(2, 0.06, 0.3)])
    { Scoop = 0.65, ScoopSeconds = 0.25, Vibrato = 0.008 };

    /// <summary>
    /// A negative scoop starts the note at 1.5 times its pitch and lets it drop quickly.
    /// </summary>
    public static Instrument Drum { get; } = new(Attack: 0.004, Release: 0.4,
        [new(1, 1, 0.09), new(1.6, 0.45, 0.06), new(2.3, 0.25, 0.04)])
    { Scoop = -0.5 };
}
