/*
 * Converts note names to semitone numbers and those to frequencies.
 */
namespace Tesselune.Tools.Sounds;

/// <summary>A pitch as its MIDI number: middle C, written "C4", is 60.</summary>
internal readonly record struct Pitch(int Number)
{
    /// <summary>
    /// The index is the number of semitones above C, with spaces for the black keys: A is 9, so A4
    /// is 9 + (4 + 1) * 12 = 69.
    /// </summary>
    private const string LettersBySemitone = "C D EF G A B";
    private const int SemitonesPerOctave = 12;

    /// <summary>
    /// Writing 69.0 keeps the division fractional; whole numbers would lose the semitones within an
    /// octave.
    /// </summary>
    public double Hertz => 440 * Math.Pow(2, (Number - 69.0) / SemitonesPerOctave);

    public static Pitch Parse(string name) =>
        name is [>= 'A' and <= 'G', >= '0' and <= '8']
            ? new(LettersBySemitone.IndexOf(name[0]) + (name[1] - '0' + 1) * SemitonesPerOctave)
            : throw new FormatException($"'{name}' is not a pitch such as C4.");

    public Pitch Transpose(int octaves) => new(Number + octaves * SemitonesPerOctave);
}
