namespace Tesselune.Tools.Sounds;

/// <summary>Some bars, and the way the band plays each of them.</summary>
internal sealed record Section(string Score, Action<Band, Bar> Arrange);

/// <summary>A piece of music that is rendered as a seamless stereo loop.</summary>
internal sealed record Tune(string Name, Tempo Tempo, Room Room, IReadOnlyList<Section> Sections)
{
    // About 10 dB under the effects.
    private const double RmsDecibels = -29.5;
    private const double TailSeconds = 6;

    public MixBuffer Render()
    {
        var bars = Sections.SelectMany(section => Bar.ParseAll(section.Score), (section, bar) => (section, bar)).ToList();
        var seconds = Tempo.SecondsAt(bars.Count);
        var mix = MixBuffer.Stereo(seconds + TailSeconds);
        var band = new Band(mix, Tempo);
        foreach (var (index, (section, bar)) in bars.Index())
        {
            if (bar.Melody.Beats != Tempo.BeatsPerBar)
            {
                throw new FormatException($"Bar {index + 1} of {Name} has {bar.Melody.Beats} beats, not {Tempo.BeatsPerBar}.");
            }

            section.Arrange(band, bar);
            band.NextBar();
        }

        Room.Apply(mix);
        var loop = mix.WrapIntoLoop(seconds);
        loop.Amplify(Signal.ToGain(RmsDecibels) / loop.Rms);
        return loop;
    }
}
