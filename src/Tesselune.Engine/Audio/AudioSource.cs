namespace Tesselune.Engine;

/// <summary>Plays one clip at a time, while it is enabled. It behaves the same whether or not there is a sound device.</summary>
public sealed class AudioSource : Component
{
    private static readonly PerRun<Signal<AudioClip>> s_played = new(() => new());

    private Voice? _voice;
    private double? _startedAt;

    /// <summary>Raised whenever any source starts a clip.</summary>
    public static Signal<AudioClip> Played => s_played.Value;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            if (value == field)
                return;

            // The round that is under way goes on; a sound that has ended stays so.
            _startedAt = IsPlaying ? Clock.RealTime - (Clock.RealTime - _startedAt) % Clip!.Length : null;
            field = value;
            _voice?.Loop = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            _voice?.Volume = field;
        }
    } = 1;

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => _startedAt is { } start && (Loop || Clock.RealTime - start < Clip!.Length);

    /// <summary>Plays the clip from its start. Nothing happens without a clip, or while the source is disabled.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;

        Stop();
        _startedAt = Clock.RealTime;
        _voice = Application.Options.Mixer?.Start(Clip, Volume, Loop);
        Played.Raise(Clip);
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        (_voice, _startedAt) = (null, null);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
