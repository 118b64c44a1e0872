/*
 * Gives typed access to single values in Storage, with getters and setters that meet on private
 * keys. Nothing is cached here: the calls go through Storage.Instance, so a getter sees what the
 * storage holds at that moment. Most getters only read, but asking for the first-start stamp also
 * writes it.
 */
namespace Tesselune;

/// <summary>The plain keys of the save that several features share.</summary>
public static class PlayerDataStorage
{
    /// <summary>
    /// These strings name values in existing saves, so changing one leaves whatever was stored
    /// under the old string unread.
    /// </summary>
    private const string FirstStartGameKey = "FirstStartGameKey";
    private const string UserTypeKey = "UserTypeKey";
    private const string VibrationOpenKey = "VibrationOpenKey";
    private const string SoundOpenKey = "SoundOpenKey";
    private const string BGMOpenKey = "BGMOpenKey";
    private const string SumStarKey = "SumStarKey";
    private const string MaxOpenLevelKey = "MaxOpenLevelKey";
    private const string MapExitPositionKey = "MapExitPosition";
    private const string MapCollectLabelKey = "MapCollectLabel";
    private const string ExitGameTimeKey = "ExitGameTime";
    private const string RemainingRecoveryManualTimeKey = "RemainingRecoveryManualTime";

    private static Storage Store => Storage.Instance;

    /// <summary>The stamp of the first time that this was asked.</summary>
    public static int GetFirstStartGameTimestamp()
    {
        // The current time is only the fallback. A first call at stamp 1000 stores and returns
        // 1000; a later call at 5000 reads 1000 and writes it back unchanged. Without the write,
        // the answer would move with the clock.
        var stamp = Store.GetInt(FirstStartGameKey, DataFormater.ConvertDateTimeToTimeStamp(Clock.Now));
        Store.SetInt(FirstStartGameKey, stamp);
        return stamp;
    }

    /// <summary>
    /// The cast does not check that the number is a defined UserType, so renumbering the enum
    /// changes the meaning of existing saves.
    /// </summary>
    public static UserType GetUserType() => (UserType)Store.GetInt(UserTypeKey);

    public static void SetUserType(UserType type) => Store.SetInt(UserTypeKey, (int)type);

    /// <summary>
    /// The fallback of true keeps vibration on until a choice is saved; GetSoundOpen and GetBGMOpen
    /// work the same way.
    /// </summary>
    public static bool GetVibrationOpen() => Store.GetBool(VibrationOpenKey, true);

    public static void SetVibrationOpen(bool isOpen) => Store.SetBool(VibrationOpenKey, isOpen);

    public static bool GetSoundOpen() => Store.GetBool(SoundOpenKey, true);

    public static void SetSoundOpen(bool isOpen) => Store.SetBool(SoundOpenKey, isOpen);

    public static bool GetBGMOpen() => Store.GetBool(BGMOpenKey, true);

    public static void SetBGMOpen(bool isOpen) => Store.SetBool(BGMOpenKey, isOpen);

    public static int GetSumStar() => Store.GetInt(SumStarKey);

    public static void SetSumStar(int stars) => Store.SetInt(SumStarKey, stars);

    public static int GetMaxOpenLevel() => Store.GetInt(MaxOpenLevelKey);

    public static void SetMaxOpenLevel(int level) => Store.SetInt(MaxOpenLevelKey, level);

    public static float GetMapExitPosition() => Store.GetFloat(MapExitPositionKey);

    public static void SetMapExitPosition(float posY) => Store.SetFloat(MapExitPositionKey, posY);

    /// <summary>
    /// The result can be null, so callers have to handle that as well as an empty list.
    /// </summary>
    public static List<int>? GetMapCollectLabel() => Store.GetList(MapCollectLabelKey);

    public static void SetMapCollectLabel(IReadOnlyList<int> labels) => Store.SetList(MapCollectLabelKey, labels);

    public static int GetExitGameTime() => Store.GetInt(ExitGameTimeKey);

    public static void SetExitGameTime(int stamp) => Store.SetInt(ExitGameTimeKey, stamp);

    /// <summary>In milliseconds.</summary>
    public static int GetRemainingRecoveryManualTime() => Store.GetInt(RemainingRecoveryManualTimeKey);

    /// <summary>
    /// An int of milliseconds reaches about 24.8 days at most.
    /// </summary>
    public static void SetRemainingRecoveryManualTime(int milliseconds) =>
        Store.SetInt(RemainingRecoveryManualTimeKey, milliseconds);
}
