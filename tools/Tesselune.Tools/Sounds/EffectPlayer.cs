namespace Tesselune.Tools.Sounds;

/// <summary>The gestures that effects are made of. All times are in seconds.</summary>
internal sealed class EffectPlayer(MixBuffer mix)
{
    private const int Seed = 7;
    private const double StrumStep = 0.018;
    private const double TwinkleStep = 0.065;

    // Vorbis smears a sharp attack backwards; without this much room the first sample would click.
    private const double LeadIn = 0.004;

    private static readonly Pitch[] TwinkleNotes = Scale.Notes("G6 A6 C7 D7 E7 G7");

    private readonly Random _random = new(Seed);

    public void Note(Instrument instrument, string note, double at = 0, double gain = 1, double held = 0) =>
        Note(instrument, Scale.Note(note), at, gain, held);

    public void Note(Instrument instrument, Pitch pitch, double at = 0, double gain = 1, double held = 0) =>
        mix.Add(instrument.Play(pitch, held), LeadIn + at, gain);

    /// <summary>Plays notes one after another, each <paramref name="swell"/> times as loud as the one before.</summary>
    public void Run(Instrument instrument, string notes, double step, double at = 0, double gain = 1, double swell = 1)
    {
        foreach (var (index, pitch) in Scale.Notes(notes).Index())
        {
            Note(instrument, pitch, at + index * step, gain * Math.Pow(swell, index));
        }
    }

    public void Strum(Instrument instrument, string notes, double at = 0, double gain = 1) =>
        Run(instrument, notes, StrumStep, at, gain);

    public void Noise(Rustle rustle, double at = 0, double gain = 1) => mix.Add(rustle.Play(_random), LeadIn + at, gain);

    /// <summary>Scatters high chimes that die away, never the same one twice in a row.</summary>
    public void Twinkle(int count, double at, double gain)
    {
        var note = 0;
        for (var i = 0; i < count; i++)
        {
            note = (note + _random.Next(1, TwinkleNotes.Length)) % TwinkleNotes.Length;
            var time = at + (i + _random.NextDouble() / 2) * TwinkleStep;
            Note(Instruments.Chime, TwinkleNotes[note], time, gain * (count - i) / count);
        }
    }
}
