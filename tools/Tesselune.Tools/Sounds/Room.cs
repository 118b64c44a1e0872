namespace Tesselune.Tools.Sounds;

/// <summary>Reverb from delay lines that feed one another. The decay is the time to fall by 60 dB.</summary>
internal sealed record Room(double DecaySeconds, double Wet)
{
    private const double Brightness = 0.55;

    // Primes, so that the echoes do not pile up on one pitch.
    private static readonly int[] Delays = [601, 773, 947, 1117, 1301, 1493, 1697, 1913, 2141, 2381, 2647, 2927];

    public static Room Dry { get; } = new(DecaySeconds: 0.2, Wet: 0.05);

    public static Room Porch { get; } = new(DecaySeconds: 0.9, Wet: 0.25);

    public static Room Garden { get; } = new(DecaySeconds: 1.9, Wet: 0.3);

    public void Apply(MixBuffer mix)
    {
        var channels = mix.Channels;
        var lines = Delays.Select(delay => new DelayLine(delay, DecaySeconds)).ToArray();
        var echoGain = Wet / Math.Sqrt(lines.Length / channels.Count);
        for (var i = 0; i < mix.Length; i++)
        {
            var dry = channels.Average(channel => channel[i]);

            // Taking twice the mean from every line scatters the echoes and neither adds nor loses energy.
            var scatter = 2 * lines.Average(line => line.Output);
            for (var n = 0; n < lines.Length; n++)
            {
                var line = lines[n];
                var polarity = n % 4 < 2 ? 1 : -1;
                channels[n % channels.Count][i] += line.Output * echoGain;
                line.Push(dry * polarity + line.Output - scatter);
            }
        }
    }

    private sealed class DelayLine(int length, double decaySeconds)
    {
        private readonly double[] _samples = new double[length];
        private readonly double _gain = Signal.ToGain(-60 * Signal.ToSeconds(length) / decaySeconds);
        private int _position;

        public double Output { get; private set; }

        public void Push(double input)
        {
            Output += Brightness * (_samples[_position] * _gain - Output);
            _samples[_position] = input;
            _position = (_position + 1) % _samples.Length;
        }
    }
}
