namespace Tesselune.UI;

/// <summary>The four sounds that the whole interface shares.</summary>
public sealed class AudioClipHelper : MonoSingleton<AudioClipHelper>
{
    private readonly AudioClip? _clipShowDialog = Resources.LoadClip("sfx/show_dialog");
    private readonly AudioClip? _clipButtonTap = Resources.LoadClip("sfx/button_tap");
    private readonly AudioClip? _clipGetReward = Resources.LoadClip("sfx/get_reward");
    private readonly AudioClip? _clipOpenChest = Resources.LoadClip("sfx/open_chest");

    public void PlayShowDialogClip() => AudioManager.Instance.PlaySoundEffect(_clipShowDialog);

    public void PlayButtonTap() => AudioManager.Instance.PlaySoundEffect(_clipButtonTap);

    public void PlayGetReward() => AudioManager.Instance.PlaySoundEffect(_clipGetReward);

    public void PlayOpenChest() => AudioManager.Instance.PlaySoundEffect(_clipOpenChest);
}
