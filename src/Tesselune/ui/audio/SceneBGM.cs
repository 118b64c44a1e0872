namespace Tesselune.UI;

/// <summary>Starts a scene's music whenever it is enabled.</summary>
public sealed class SceneBGM(string clip) : Component
{
    private readonly AudioClip? _bgmClip = Resources.LoadClip(clip);

    protected override void OnEnable()
    {
        if (AudioManager.IsInited)
            AudioManager.Instance.PlayBGM(_bgmClip, 1);
    }
}

/// <summary>Starts one of several tunes, drawn by chance, whenever it is enabled.</summary>
public sealed class SceneBGMRandom(params string[] clips) : Component
{
    private readonly AudioClip?[] _audioClips = Array.ConvertAll(clips, clip => Resources.LoadClip(clip));

    protected override void OnEnable()
    {
        if (AudioManager.IsInited)
            AudioManager.Instance.PlayBGM(Chance.Pick(_audioClips), 1);
    }
}
