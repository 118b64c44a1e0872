namespace Tesselune.UI;

/// <summary>The music channel, the looping-sound channel and the one-shot effects, under the player's two switches.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    /// <summary>How long the player of an ordinary effect is kept, in seconds.</summary>
    public const float EffectDuration = 2.5f;

    private AudioSource _bgmSource = null!;
    private AudioSource _loopSoundSource = null!;

    public AudioManagerModel Model { get; private set; } = null!;

    /// <summary>Loops the clip. The one that is already playing goes on undisturbed.</summary>
    public void PlayBGM(AudioClip? clip, float volume)
    {
        if (clip is null || clip == _bgmSource.Clip)
        {
            if (!_bgmSource.IsPlaying)
                ContinueBGM();
            return;
        }

        (_bgmSource.Clip, _bgmSource.Loop, _bgmSource.Volume) = (clip, true, volume);
        _bgmSource.Enabled = Model.IsBgmOpen;
        ContinueBGM();
    }

    public void StopBGM() => _bgmSource.Stop();

    /// <summary>Plays the music again from its start.</summary>
    public void ContinueBGM()
    {
        if (Model.IsBgmOpen && _bgmSource.Clip is not null)
            _bgmSource.Play();
    }

    public void CloseBGM()
    {
        StopBGM();
        _bgmSource.Clip = null;
    }

    /// <summary>Plays the clip once; it is cut off after the duration.</summary>
    public void PlaySoundEffect(AudioClip? clip, float duration = EffectDuration)
    {
        if (clip is not null && Model.IsSoundOpen)
            SoundPoint.PlayClip(duration, clip);
    }

    public void PlayLoopSound(AudioClip? clip)
    {
        if (clip is null || !Model.IsSoundOpen)
            return;
        _loopSoundSource.Clip = clip;
        _loopSoundSource.Play();
    }

    public void StopLoopSound() => _loopSoundSource.Stop();

    protected override void Build() => Node.Add(
        _bgmSource = Create(new AudioSource { PlayOnEnable = true }).Named("Music"),
        _loopSoundSource = Create(new AudioSource { Loop = true, PlayOnEnable = false }).Named("Loop"));

    protected override void HandleAwake() => Model = new();

    protected override void OnEnable()
    {
        _bgmSource.Enabled = Model.IsBgmOpen;
        Listen(Model.OnBGMSwtich, isOn => _bgmSource.Enabled = isOn);
    }
}
