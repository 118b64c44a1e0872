namespace Tesselune.UI;

/// <summary>The sound of the emitter beside it, and how long after the emitter's start it is due.</summary>
public sealed class ParticlePlayAudio(string clip, float delay) : Component
{
    private readonly AudioClip? _clip = Resources.LoadClip(clip);
    private readonly float _delay = delay;

    public void Play() => JobUtils.Delay(_delay, () => AudioManager.Instance.PlaySoundEffect(_clip));
}
