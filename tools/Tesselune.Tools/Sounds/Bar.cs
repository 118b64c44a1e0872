namespace Tesselune.Tools.Sounds;

/// <summary>One bar of a tune, written as its chord in brackets and then its melody: "[Am] E5:2 G5".</summary>
internal sealed record Bar(Chord Chord, Melody Melody)
{
    public static Bar[] ParseAll(string score) =>
    [
        .. score.ReplaceLineEndings(" ")
            .Split('[', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => bar.Split(']'))
            .Select(fields => new Bar(Chord.Named(fields[0]), Melody.Parse(fields[1]))),
    ];
}
