/*
 * Fixes the event names for the home screen, its features and the settings, and passes them to
 * IStaticDelegate through the static import. A detail travels either as a parameter or as part of
 * the event's name.
 */
using static Tesselune.Services.IStaticDelegate;

namespace Tesselune.Services;

// The home screen, its features and the settings.
public static partial class StaticModule
{
    public static void Rating_Popup() => LogEvent("Rating_Popup");

    public static void ConsumeManual(int count) => LogEvent("Consume_Manual", "Manual", count);

    public static void MoneyWallet_Open() => LogEvent("MoneyWallet_Open");

    public static void MoneyWallet_Lose() => LogEvent("MoneyWallet_Lose");

    public static void MoneyWallet_WatchAd() => LogEvent("MoneyWallet_WatchAd");

    /// <summary>
    /// The number goes out as text, through the string overload, unlike the count in ConsumeManual,
    /// which stays an integer.
    /// </summary>
    public static void WinningStreakLose(int number) => LogEvent("WinningStreakLose", "LoseNumber", $"{number}");

    /// <summary>
    /// The map is part of the name, so each map counts as an event of its own.
    /// </summary>
    public static void UnLockMap(string map) => LogEvent($"UnlockMap_{map}");

    public static void UnLockMapIcon(string map) => LogEvent("UnlockMapIcon", "mapIcon", map);

    public static void SetBackGroundMapName(string map) => LogEvent("BackGroundMap", "MapName", map);

    public static void OpenStarChest() => LogEvent("OpenStarChest");

    public static void OpenLevelChest() => LogEvent("OpenLevelChest");

    public static void ValueBookLevel(int value) => LogEvent($"ValueBookLevel{value}");

    /// <summary>
    /// A dialog named "Shop" gives "UIPoint_Shop_Enter", the counterpart of "UIPoint_Shop_Exit".
    /// </summary>
    public static void UIPoint_Dialog_Enter(string dialogName) => LogEvent($"UIPoint_{dialogName}_Enter");

    public static void UIPoint_Dialog_Exit(string dialogName) => LogEvent($"UIPoint_{dialogName}_Exit");

    public static void SwitchMusicOff() => LogEvent("MusicOff");

    public static void SwitchSoundOff() => LogEvent("SoundOff");

    public static void SwitchVibrateOff() => LogEvent("VibrateOff");
}
