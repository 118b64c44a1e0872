namespace Tesselune.Tools.Sounds;

/// <summary>The pentatonic scale of the whole game. It has no semitones, so any effect fits over any tune.</summary>
internal static class Scale
{
    private const string Letters = "CDEGA";

    public static Pitch Note(string name) =>
        Letters.Contains(name[0])
            ? Pitch.Parse(name)
            : throw new FormatException($"'{name}' is outside the scale {Letters}.");

    /// <summary>Reads notes written with spaces between them, such as "C5 E5 G5".</summary>
    public static Pitch[] Notes(string names) => [.. names.Split(' ').Select(Note)];
}
