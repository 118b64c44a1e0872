/*
 * Plays a clip on a point that Create supplies for the given duration; when Create yields none,
 * the effect is dropped silently.
 */
namespace Tesselune.UI;

/// <summary>A pooled player for one effect.</summary>
public sealed class SoundPoint : PoolAbstractObject
{
    private AudioSource _source = null!;

    public static void PlayClip(float duration, AudioClip clip)
    {
        if (Create<SoundPoint>(duration) is not { } point)
            return;
        point._source.Clip = clip;
        point._source.Play();
    }

    protected override void Build() => _source = Node.AddComponent(new AudioSource { PlayOnEnable = false });
}
