namespace Tesselune.Tools.Sounds;

/// <summary>One sine wave of a timbre: a multiple of the pitch, and the seconds in which it falls to 1/e.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Decay = double.PositiveInfinity);

/// <summary>A timbre made of decaying sine waves, with its attack and release in seconds.</summary>
internal sealed record Instrument(double Attack, double Release, IReadOnlyList<Overtone> Overtones)
{
    // Anything higher only adds glare on small speakers.
    private const double HighestHertz = 11000;
    private const double VibratoHertz = 4.8;
    private const double VibratoOnsetSeconds = 0.7;

    /// <summary>How far a held note wavers, as a fraction of its frequency.</summary>
    public double Vibrato { get; init; }

    /// <summary>How far below its pitch a note starts, as a fraction of its frequency.</summary>
    public double Scoop { get; init; }

    public double ScoopSeconds { get; init; } = 0.02;

    /// <summary>Renders one note that is held for the given seconds and then released.</summary>
    public double[] Play(Pitch pitch, double held = 0)
    {
        var hertz = pitch.Hertz;
        var audible = Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz).ToArray();
        var samples = new double[Signal.ToSamples(held + Release)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = Signal.ToSeconds(i);
            foreach (var (ratio, gain, decay) in audible)
            {
                samples[i] += gain * Math.Exp(-time / decay) * Math.Sin(phase * ratio);
            }

            samples[i] *= Signal.Ease(time / Attack) * Signal.Ease(1 - (time - held) / Release);
            phase += Math.Tau * hertz * Bend(time) / Signal.SampleRate;
        }

        return samples;
    }

    private double Bend(double time) =>
        1 - Scoop * Math.Exp(-time / ScoopSeconds)
          + Vibrato * Signal.Ease(time / VibratoOnsetSeconds) * Math.Sin(Math.Tau * VibratoHertz * time);
}
