namespace Tesselune.Engine;

/// <summary>One playing of a clip. The main thread sets its switches, and the audio thread does the rest.</summary>
internal sealed class Voice(AudioClip clip, float volume, bool loop) : IDisposable
{
    public volatile float Volume = volume;
    public volatile bool Loop = loop;
    public volatile bool IsStopped;

    private readonly Task<SampleReader> _opening = Task.Run(clip.Open);
    private float _gain = volume;
    private float _between = 1;
    private Vector2 _previous;
    private Vector2 _next;

    public AudioClip Clip => clip;

    /// <summary>Adds the next frames to the mix and says whether more will follow. Throws when the clip cannot be decoded.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        if (!_opening.IsCompleted)
            return true;

        var reader = _opening.GetAwaiter().GetResult();
        var step = (float)reader.SampleRate / Mixer.SampleRate;
        var isStopped = IsStopped;
        var targetGain = isStopped ? 0 : Volume;
        foreach (ref var frame in mix)
        {
            for (_between += step; _between > 1; _between--)
            {
                _previous = _next;
                if (!reader.TryRead(out _next) && !TryStartOver(reader))
                    return false;
            }
            _gain = Mixer.Fade(_gain, targetGain);
            frame += Vector2.Lerp(_previous, _next, _between) * _gain;
        }
        return !isStopped || _gain > 0;
    }

    public void Dispose()
    {
        if (_opening.IsCompletedSuccessfully)
            _opening.Result.Dispose();
    }

    private bool TryStartOver(SampleReader reader)
    {
        if (!Loop)
            return false;
        reader.Rewind();
        return reader.TryRead(out _next);
    }
}
