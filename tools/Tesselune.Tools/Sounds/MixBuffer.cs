namespace Tesselune.Tools.Sounds;

/// <summary>A fixed length of mono or stereo audio into which sounds are added.</summary>
internal sealed class MixBuffer
{
    private readonly double[][] _channels;

    private MixBuffer(IEnumerable<double[]> channels) => _channels = [.. channels];

    public IReadOnlyList<double[]> Channels => _channels;

    public int Length => _channels[0].Length;

    public double Seconds => Signal.ToSeconds(Length);

    public double Peak => _channels.Max(channel => channel.Max(Math.Abs));

    public double Rms => Math.Sqrt(_channels.Average(channel => channel.Average(sample => sample * sample)));

    public static MixBuffer Mono(double seconds) => new([Silence(seconds)]);

    public static MixBuffer Stereo(double seconds) => new([Silence(seconds), Silence(seconds)]);

    /// <summary>Adds a sound at a time in seconds. Pan runs from -1 (left) to 1 (right).</summary>
    public void Add(double[] sound, double at, double gain = 1, double pan = 0)
    {
        var start = Signal.ToSamples(at);
        var count = Math.Min(sound.Length, Length - start);
        var angle = (pan + 1) * Math.PI / 4;
        double[] shares = _channels.Length == 1 ? [1] : [Math.Cos(angle), Math.Sin(angle)];
        foreach (var (channel, share) in _channels.Zip(shares))
        {
            for (var i = 0; i < count; i++)
            {
                channel[start + i] += sound[i] * gain * share;
            }
        }
    }

    public void Amplify(double gain) => Shape(_ => gain);

    public void FadeOut(double seconds) => Shape(i => Signal.Ease(Signal.ToSeconds(Length - 1 - i) / seconds));

    /// <summary>Cuts a loop of this length, with whatever still rings at its end carried round to its start.</summary>
    public MixBuffer WrapIntoLoop(double seconds) => new(_channels.Select(channel =>
    {
        var loop = Silence(seconds);
        for (var i = 0; i < channel.Length; i++)
        {
            loop[i % loop.Length] += channel[i];
        }

        return loop;
    }));

    private static double[] Silence(double seconds) => new double[Signal.ToSamples(seconds)];

    private void Shape(Func<int, double> gainAt)
    {
        foreach (var channel in _channels)
        {
            for (var i = 0; i < channel.Length; i++)
            {
                channel[i] *= gainAt(i);
            }
        }
    }
}
