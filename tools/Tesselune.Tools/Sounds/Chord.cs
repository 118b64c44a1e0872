namespace Tesselune.Tools.Sounds;

/// <summary>
/// Two bass notes and four upper notes, low to high. The upper notes keep to the scale; the bass may also
/// take F, without which the harmony could hardly leave home.
/// </summary>
internal sealed record Chord(IReadOnlyList<Pitch> Bass, IReadOnlyList<Pitch> Upper)
{
    public static Chord Named(string name) => name switch
    {
        "C" => Voice("C3", "G2", "G3 C4 E4 G4"),
        "C/E" => Voice("E2", "G2", "G3 C4 E4 G4"),
        "Dm" => Voice("D3", "F2", "A3 C4 D4 A4"),
        "Em" => Voice("E2", "E3", "G3 D4 E4 G4"),
        "F" => Voice("F2", "C3", "A3 C4 E4 A4"),
        "G" => Voice("G2", "D3", "G3 D4 G4 A4"),
        "Am" => Voice("A2", "E2", "A3 C4 E4 A4"),
        _ => throw new FormatException($"There is no chord named '{name}'."),
    };

    private static Chord Voice(string root, string secondBass, string upper) =>
        new([Pitch.Parse(root), Pitch.Parse(secondBass)], Scale.Notes(upper));
}
