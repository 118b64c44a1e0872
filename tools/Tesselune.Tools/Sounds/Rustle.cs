/*
 * Draws noise from the given Random, runs it through two band-pass filters in a row and shapes its
 * volume. The filters carry state from sample to sample, so Play makes new ones for each sound and
 * goes through the samples in order.
 */
namespace Tesselune.Tools.Sounds;

/// <summary>A puff of filtered noise whose band slides between two frequencies: a whoosh, a shaker, a shutter.</summary>
internal sealed record Rustle(double Attack, double Seconds, double FromHertz, double ToHertz)
{
    private const double Damping = 0.7;

    public double[] Play(Random random)
    {
        var samples = new double[Signal.ToSamples(Seconds)];
        var first = new BandPass();
        var second = new BandPass();
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            // Slides by equal ratios, as pitch is heard: from 500 to 2000 Hz, halfway is 1000 Hz,
            // not 1250.
            var hertz = FromHertz * Math.Pow(ToHertz / FromHertz, progress);
            var noise = second.Next(first.Next(2 * random.NextDouble() - 1, hertz), hertz);
            samples[i] = noise * Signal.Ease(Signal.ToSeconds(i) / Attack) * Math.Pow(1 - progress, 2);
        }

        // Scales the loudest sample to 1, whatever level the filters let through.
        var peak = samples.Max(Math.Abs);
        return [.. samples.Select(sample => sample / peak)];
    }

    private sealed class BandPass
    {
        private double _low;
        private double _band;

        public double Next(double input, double hertz)
        {
            var tuning = 2 * Math.Sin(Math.PI * hertz / Signal.SampleRate);
            _low += tuning * _band;
            // Uses the low value just updated above, so swapping the two steps would change the
            // filter.
            _band += tuning * (input - _low - Damping * _band);
            return _band;
        }
    }
}
