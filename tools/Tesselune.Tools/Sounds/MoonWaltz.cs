/*
 * Holds a tune as score text plus an arranging method for each section. Tune only stores these;
 * Tune.Render later parses the scores, calls the section's method once per bar and then moves the
 * band on. The arranging methods therefore place notes by beats within the current bar, and all of
 * them end in Support for pad and bass.
 */
namespace Tesselune.Tools.Sounds;

/// <summary>The music of home: a lullaby in three time for celesta and harp.</summary>
internal static class MoonWaltz
{
    /// <summary>
    /// Every bar must add up to 3 beats, or Tune.Render throws: E5:1.5 G5:.5 A5 is 1.5 + 0.5 + 1,
    /// as a note without a number counts as one.
    /// </summary>
    private const string Question = """
        [C]  E5:1.5 G5:.5 A5   [Em]  G5:2 E5   [F]  C6:1.5 A5:.5 G5   [C] E5:3
        [Am] E5:1.5 G5:.5 A5   [C/E] G5:2 C5   [Dm] D5:1.5 C5:.5 E5   [G] D5:3
        """;

    private const string Answer = """
        [C] E5:1.5 G5:.5 A5   [Em] G5:2 E5           [F] C6:1.5 D6:.5 C6   [Am] A5:3
        [F] A5:1.5 G5:.5 E5   [G]  D5:1.5 E5:.5 D5   [F] C5:3              [C]  C5:2 -
        """;

    private const string Middle = """
        [Am] A4 C5 E5   [Em] G5:2 E5   [F] A5 G5:.5 E5:.5 C5   [C] G4:2 -
        [Dm] A4 C5 D5   [Am] E5:2 C5   [F] A4 C5 E5            [G] D5:2 -
        """;

    private static readonly Player Celesta = new(Instruments.Celesta, Gain: 1, Pan: 0.15);
    private static readonly Player Flute = new(Instruments.Flute, Gain: 0.6, Pan: 0.1);
    private static readonly Player Glint = new(Instruments.Chime, Gain: 0.16, Pan: 0.5, Octaves: 1);
    private static readonly Player Harp = new(Instruments.Harp, Gain: 0.27, Pan: -0.4);
    private static readonly Player Pad = new(Instruments.Pad, Gain: 0.08, Pan: 0.3);
    private static readonly Player Bass = new(Instruments.Bass, Gain: 0.45);

    /// <summary>
    /// Four sections of 8 bars make 96 beats, which at 90 a minute is a loop of 64 seconds.
    /// </summary>
    public static Tune Tune { get; } = new("home", new(BeatsPerMinute: 90, BeatsPerBar: 3), Room.Garden,
        [new(Question, Sway), new(Answer, Sway), new(Middle, Flow), new(Answer, Glitter)]);

    private static void Sway(Band band, Bar bar)
    {
        band.Play(Celesta, bar.Melody);
        band.Pick(Harp, bar.Chord, ".12.3.");
        Support(band, bar.Chord);
    }

    private static void Flow(Band band, Bar bar)
    {
        band.Play(Flute, bar.Melody);
        band.Pick(Harp, bar.Chord, ".12432");
        Support(band, bar.Chord);
    }

    private static void Glitter(Band band, Bar bar)
    {
        Sway(band, bar);
        band.Play(Glint, bar.Melody);
    }

    private static void Support(Band band, Chord chord)
    {
        band.Play(Pad, chord.Upper.Skip(1), beat: 0, beats: 3);
        // 2.7 beats are 1.8 seconds, so the note is 0.2 seconds shorter than the bar.
        band.Play(Bass, chord.Bass[0], beat: 0, beats: 2.7);
    }
}
