/*
 * Reads the saved setting into IsOpen on awake, and SetIsOpen changes and saves it from then on.
 * The impact methods all go through Play, the one place where the setting is checked, so a new
 * kind of tap should go through it too.
 */
namespace Tesselune.Services;

/// <summary>Short haptic taps, made only while the player's vibration setting is on.</summary>
public sealed class VibrationManager : MonoSingleton<VibrationManager>
{
    public bool IsOpen { get; private set; }

    private static IHaptics Haptics => OutsideServices.Haptics;

    public void SetIsOpen(bool isOpen)
    {
        IsOpen = isOpen;
        PlayerDataStorage.SetVibrationOpen(isOpen);
        // Only switching off is reported.
        if (!isOpen)
            StaticModule.SwitchVibrateOff();
    }

    public void SelectedBlockImpact() => Play(HapticKind.Selection);

    public void LightImpact() => Play(HapticKind.LightImpact);

    public void MediumImpact() => Play(HapticKind.MediumImpact);

    public void HeavyImpact() => Play(HapticKind.HeavyImpact);

    protected override void HandleAwake()
    {
        IsOpen = PlayerDataStorage.GetVibrationOpen();
        LDebug.Log($"VibrationManager is open {IsOpen}");
    }

    private void Play(HapticKind kind)
    {
        if (IsOpen)
            Haptics.Play(kind);
    }
}
