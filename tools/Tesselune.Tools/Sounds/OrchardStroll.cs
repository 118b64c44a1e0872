/*
 * Describes the level_1 loop as two scores and the methods that arrange them. Tune.Render calls
 * the section's method for every parsed bar, and beats count from the start of that bar. Skip is
 * Walk with the melody doubled on a chime, while Walk and Linger both leave pad, bass and shaker
 * to Support.
 */
namespace Tesselune.Tools.Sounds;

/// <summary>The first level music: an easy, lightly swung walk for marimba, plucked chords and a shaker.</summary>
internal static class OrchardStroll
{
    /// <summary>
    /// Bars must add up to 4 beats or rendering throws, and a dash counts too: the last bar is C5:2
    /// plus -:2.
    /// </summary>
    private const string Theme = """
        [C] G4:.5 C5:.5 -:.5 D5:.5 E5 G5   [Am] E5:.5 D5:.5 C5:.5 E5:1.5 -
        [F] A4:.5 C5:.5 -:.5 D5:.5 E5 A5   [G]  G5:.5 E5:.5 C5:.5 D5:1.5 -
        [C] G4:.5 C5:.5 -:.5 D5:.5 E5 G5   [F]  A5:.5 G5:.5 A5:.5 C6:1.5 A5
        [G] G5:.5 E5:.5 -:.5 D5:.5 A4 D5   [C]  C5:2 -:2
        """;

    private const string Middle = """
        [F]  A5:1.5 C6:1.5 A5   [C/E] G5:3 E5
        [Dm] D5:1.5 A5:1.5 G5   [Am]  E5:3 -
        [F]  A5:1.5 C6:1.5 D6   [Em]  E6:1.5 D6:1.5 G5
        [Dm] A5 C6 A5:.5 G5:.5 E5   [G] D5:3 -
        """;

    private static readonly Player Marimba = new(Instruments.Marimba, Gain: 1, Pan: 0.1);
    private static readonly Player Celesta = new(Instruments.Celesta, Gain: 0.7, Pan: 0.2);
    private static readonly Player Glint = new(Instruments.Chime, Gain: 0.15, Pan: 0.45, Octaves: 1);
    private static readonly Player LowMarimba = new(Instruments.Marimba, Gain: 0.27, Pan: -0.4);
    private static readonly Player Plucks = new(Instruments.MutedPluck, Gain: 0.17, Pan: -0.4);
    private static readonly Player Pad = new(Instruments.Pad, Gain: 0.05, Pan: 0.35);
    private static readonly Player Bass = new(Instruments.Bass, Gain: 0.38);

    /// <summary>
    /// The 24 bars of 4 beats last 57.6 seconds at 100 beats a minute. Swing delays only positions
    /// between beats: beat 1.5 of the first bar falls at (1.5 + 0.08) * 0.6 = 0.948 seconds instead
    /// of 0.9.
    /// </summary>
    public static Tune Tune { get; } = new("level_1", new(BeatsPerMinute: 100, BeatsPerBar: 4, Swing: 0.08), Room.Porch,
        [new(Theme, Walk), new(Middle, Linger), new(Theme, Skip)]);

    private static void Walk(Band band, Bar bar)
    {
        band.Play(Marimba, bar.Melody);
        band.Play(Plucks, bar.Chord.Upper.Skip(1), beat: 1, beats: 0.4);
        band.Play(Plucks, bar.Chord.Upper.Skip(1), beat: 3, beats: 0.4);
        Support(band, bar.Chord);
    }

    private static void Linger(Band band, Bar bar)
    {
        band.Play(Celesta, bar.Melody);
        band.Pick(LowMarimba, bar.Chord, ".123.432");
        Support(band, bar.Chord);
    }

    private static void Skip(Band band, Bar bar)
    {
        Walk(band, bar);
        band.Play(Glint, bar.Melody);
    }

    private static void Support(Band band, Chord chord)
    {
        band.Play(Pad, chord.Upper.Take(3), beat: 0, beats: 4);
        band.Play(Bass, chord.Bass[0], beat: 0, beats: 1.3);
        // This reads a second bass note, so every chord in these scores has to supply two.
        band.Play(Bass, chord.Bass[1], beat: 2, beats: 1.3);
        foreach (var beat in (double[])[1, 1.5, 3, 3.5])
        {
            band.Shake(beat, gain: 0.07);
        }
    }
}
