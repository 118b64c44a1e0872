using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tesselune.Engine;

/// <summary>
/// Adds up everything that plays into one stereo signal that never clips. A host with a sound device hands one to the
/// engine and calls <see cref="Read"/> from its audio thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Ceiling = 0.98f;
    private const float FadeSeconds = 0.012f;
    private const float LimiterRecoverySeconds = 0.4f;

    private readonly ConcurrentQueue<Voice> _started = [];
    private readonly ConcurrentQueue<string> _failures = [];
    private readonly List<Voice> _voices = [];
    private volatile bool _isSuspended;
    private float _masterGain = 1;
    private float _limiterGain = 1;

    /// <summary>While set, the mix is silent and every sound keeps its place.</summary>
    internal bool IsSuspended { set => _isSuspended = value; }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var targetGain = _isSuspended ? 0 : 1;
        if (targetGain == 0 && _masterGain == 0)
            return;

        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        AddVoices(mix);
        foreach (ref var frame in mix)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            var recovered = MathF.Min(1, _limiterGain + 1 / (LimiterRecoverySeconds * SampleRate));
            _limiterGain = peak * recovered > Ceiling ? Ceiling / peak : recovered;
            _masterGain = Fade(_masterGain, targetGain);
            frame *= _limiterGain * _masterGain;
        }
    }

    /// <summary>The gain one frame later. A jump in it would be heard as a click.</summary>
    internal static float Fade(float gain, float target)
    {
        const float step = 1 / (FadeSeconds * SampleRate);
        return Math.Clamp(target, gain - step, gain + step);
    }

    internal Voice Start(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip, volume, loop);
        _started.Enqueue(voice);
        return voice;
    }

    /// <summary>The log belongs to the main thread, which collects here what went wrong on the audio thread.</summary>
    internal void LogFailures()
    {
        while (_failures.TryDequeue(out var failure))
            Log.Error(failure);
    }

    private void AddVoices(Span<Vector2> mix)
    {
        while (_started.TryDequeue(out var voice))
            _voices.Add(voice);

        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (GoesOn(_voices[i], mix))
                continue;
            _voices[i].Dispose();
            _voices.RemoveAt(i);
        }
    }

    private bool GoesOn(Voice voice, Span<Vector2> mix)
    {
        try
        {
            return voice.AddTo(mix);
        }
        catch (Exception exception)
        {
            _failures.Enqueue($"The sound \"{voice.Clip}\" cannot be played: {exception.Message}");
            return false;
        }
    }
}
