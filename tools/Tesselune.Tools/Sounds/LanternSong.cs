/*
 * Writes a tune as text, a chord and a melody for each bar, and gives each section the method that
 * arranges its bars. Sing hands the melody to the flute and Drift to the harp; both add a picked
 * kalimba and end in Support, which lays pad and bass under it from the same chord.
 */
namespace Tesselune.Tools.Sounds;

/// <summary>The second level music: a slow song in the minor for flute over a rippling kalimba.</summary>
internal static class LanternSong
{
    /// <summary>
    /// Each bar adds up to four beats, rests included, because Band places notes from the start of
    /// their bar.
    /// </summary>
    private const string Question = """
        [Am] A4 E5:2 D5:.5 E5:.5   [F] C5:1.5 D5:.5 A4:1.5 -:.5
        [C]  G4 E5:2 D5:.5 E5:.5   [G] G5:1.5 E5:.5 D5:1.5 -:.5
        """;

    private const string Answer = """
        [Am] A4 E5:2 D5:.5 E5:.5   [F]  A5:1.5 G5:.5 E5:1.5 -:.5
        [G]  D5:1.5 E5:.5 D5 G4    [Am] A4:3 -
        """;

    private const string Middle = """
        [F]  -:.5 A5:.5 C6:.5 A5:.5 E6:2   [G]  D6:1.5 C6:.5 D6:2
        [Em] -:.5 G5:.5 A5:.5 G5:.5 D6:2   [Am] C6:1.5 G5:.5 A5:2
        [Dm] -:.5 D5:.5 E5:.5 D5:.5 A5:2   [C]  G5:1.5 D5:.5 E5:2
        [F]  C5 E5 A5 G5                   [Em] E5:3 -
        """;

    private static readonly Player Flute = new(Instruments.Flute, Gain: 0.62, Pan: 0.05);
    private static readonly Player Harp = new(Instruments.Harp, Gain: 0.8, Pan: -0.1);
    private static readonly Player Kalimba = new(Instruments.Kalimba, Gain: 0.32, Pan: 0.4);
    private static readonly Player Droplet = new(Instruments.Chime, Gain: 0.1, Pan: -0.6, Octaves: 2);
    private static readonly Player Pad = new(Instruments.Pad, Gain: 0.09, Pan: -0.35);
    private static readonly Player Bass = new(Instruments.Bass, Gain: 0.45);

    public static Tune Tune { get; } = new("level_2", new(BeatsPerMinute: 72, BeatsPerBar: 4), Room.Garden,
        [new(Question, Sing), new(Answer, Sing), new(Middle, Drift), new(Answer, Sing)]);

    private static void Sing(Band band, Bar bar)
    {
        band.Play(Flute, bar.Melody);
        // Eight half beats fill the bar. On Am the digits give A3 E4 A4 A3 E4 A4 C4 E4.
        band.Pick(Kalimba, bar.Chord, "13413423");
        band.Pick(Droplet, bar.Chord, "......4.");
        Support(band, bar.Chord);
    }

    private static void Drift(Band band, Bar bar)
    {
        band.Play(Harp, bar.Melody);
        band.Pick(Kalimba, bar.Chord, "1.3.2432");
        Support(band, bar.Chord);
    }

    private static void Support(Band band, Chord chord)
    {
        band.Play(Pad, chord.Upper.Take(3), beat: 0, beats: 4);
        // Stops 0.3 beats before the next bass note, which at this tempo is 0.25 seconds, just the
        // release of the bass.
        band.Play(Bass, chord.Bass[0], beat: 0, beats: 2.7);
        band.Play(Bass with { Gain = Bass.Gain * 0.6 }, chord.Bass[1], beat: 3, beats: 0.8);
    }
}
