/*
 * Keeps the sound and music switches in memory, read from PlayerDataStorage when the model is
 * built and handed back to it at each real change. Setting a switch to the value it already has
 * does nothing.
 */
namespace Tesselune.UI;

/// <summary>The player's saved switches for sound and music.</summary>
public sealed class AudioManagerModel
{
    private bool _isSoundOpen = PlayerDataStorage.GetSoundOpen();
    private bool _isBGMOpen = PlayerDataStorage.GetBGMOpen();

    public Signal<bool> OnBGMSwtich { get; } = new();

    public bool IsSoundOpen
    {
        get => _isSoundOpen;
        set
        {
            if (value == _isSoundOpen)
                return;
            _isSoundOpen = value;
            if (!value)
                StaticModule.SwitchSoundOff();
            PlayerDataStorage.SetSoundOpen(value);
        }
    }

    public bool IsBgmOpen
    {
        get => _isBGMOpen;
        set
        {
            if (value == _isBGMOpen)
                return;
            _isBGMOpen = value;
            if (!value)
                StaticModule.SwitchMusicOff();
            PlayerDataStorage.SetBGMOpen(value);
            // Raised last, so a listener that reads IsBgmOpen finds the new value.
            OnBGMSwtich.Raise(value);
        }
    }
}
