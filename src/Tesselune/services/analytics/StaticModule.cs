/*
 * Turns game moments into named events and hands them to IStaticDelegate, which forwards them to
 * the back-ends while it is open. Stage numbers become padded texts on the way, and leftovers are
 * grouped into coarse steps. Milestones of the game flow and of returning days go through LogOnce,
 * which keeps a mark in Storage so that they are sent a single time.
 */
using static Tesselune.Services.IStaticDelegate;

namespace Tesselune.Services;

/// <summary>The catalogue of analytics events: the one place that fixes their names and parameters.</summary>
public static partial class StaticModule
{
    /// <summary>
    /// Part of the stored keys, so changing it makes milestones already sent go out once more.
    /// </summary>
    public const string GameFlowKey = "StaticModule_GameFlowKey";

    private const string ReturnDayKey = "StaticModule";
    /// <summary>
    /// A minimum, not a limit: 123456 keeps its six digits.
    /// </summary>
    private const int StageIdDigits = 5;
    private const float BlocksPerFailCause = 5;
    private const int CoinsPerStep = 100;

    public static void GameFlow_InitSuccess() => LogOnce("GameFlow_InitSuccess", GameFlowKey);

    public static void GameFlow_LoadingCompleted() => LogOnce("GameFlow_LoadingCompleted", GameFlowKey);

    public static void GameFlow_EnterHome() => LogOnce("GameFlow_EnterHome", GameFlowKey);

    public static void GameFlow_EnterGame() => LogOnce("GameFlow_EnterGame", GameFlowKey);

    public static void LoginSecondDay() => LogOnce("LoginSecondDay", ReturnDayKey);

    public static void LoginThirdDay() => LogOnce("LoginThirdDay", ReturnDayKey);

    public static void LoginSevenDay() => LogOnce("LoginSevenDay", ReturnDayKey);

    /// <summary>
    /// The class name is needed: without it the call would bind to this method and recurse.
    /// </summary>
    public static void SetAccount(string accountId) => IStaticDelegate.SetAccount(accountId);

    public static void BeginStage(int num) => IStaticDelegate.BeginStage(StageNumToString(num));

    public static void CompletedStage(int num) => IStaticDelegate.CompletedStage(StageNumToString(num));

    /// <summary>
    /// With 12 blocks left in level 7, the stage is "00007" and the cause "2".
    /// </summary>
    public static void FailedStage(int num, int remainBlock)
    {
        var cause = $"{RemainBlockToLevel(remainBlock)}";
        Log.Info($"Failed {cause}");
        IStaticDelegate.FailedStage(StageNumToString(num), cause);
    }

    public static void SetLevel(int level) => LevelUp(level);

    /// <summary>
    /// Coins are sent as text in whole hundreds, so 250 becomes "2" and 99 becomes "0"; the other
    /// leftovers go as exact integers.
    /// </summary>
    public static void PassLevelState(int level, int remainCoin, int remainSlotBack, int remainUndo, int remainShuffle) =>
        LogEvent($"PassLevelState_{level}",
        [
            new("RemainCoin", $"{remainCoin / CoinsPerStep}"),
            new("RemainSlotBack", remainSlotBack),
            new("RemainUndo", remainUndo),
            new("RemainShuffle", remainShuffle),
        ]);

    public static void UsePowerup(string type) => LogEvent("UsePowerup", "powerup_type", type);

    /// <summary>
    /// The divisor is a float, so the quotient is floored here: 4 blocks give 0, 5 give 1 and 12
    /// give 2.
    /// </summary>
    public static int RemainBlockToLevel(int remainBlock) => (int)MathF.Floor(remainBlock / BlocksPerFailCause);

    /// <summary>Level 7 is the stage "00007".</summary>
    public static string StageNumToString(int num) =>
        new string('0', Math.Max(0, StageIdDigits - $"{Math.Abs((long)num)}".Length)) + num;

    /// <summary>Once per install, even if a back-end drops it.</summary>
    private static void LogOnce(string name, string keySuffix)
    {
        // For example "GameFlow_EnterHome_StaticModule_GameFlowKey".
        var key = $"{name}_{keySuffix}";
        if (Storage.Instance.HasKey(key))
            return;
        // Only the key's presence counts; the 1 is not read here.
        Storage.Instance.SetInt(key, 1);
        LogEvent(name);
    }
}
