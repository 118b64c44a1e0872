namespace Tesselune.UI;

/// <summary>When enabled, plays a rising shimmer and, a second later, the sound of a decoration appearing.</summary>
public sealed class EffectSoundPlay : Component
{
    private const int ChargeMilliseconds = 1000;

    private readonly AudioClip? _chargeAudioClip = Resources.LoadClip("sfx/charge");
    private readonly AudioClip? _decorateAudioClip = Resources.LoadClip("sfx/decorate");

    protected override void OnEnable() => Play().Forget();

    private async Task Play()
    {
        AudioManager.Instance.PlaySoundEffect(_chargeAudioClip, ChargeMilliseconds / 1000f);
        await Delay(ChargeMilliseconds);
        AudioManager.Instance.PlaySoundEffect(_decorateAudioClip);
    }
}
