namespace Tesselune.Meta;

/// <summary>
/// The winning streak: the won levels in a row. A round's chest is paid with the win that reaches it, so that a game
/// closed before its panel is answered loses nothing; the panel's double then adds one more of the same.
/// </summary>
public sealed class WinningStreakSystem : VelSystem
{
    public const string ChestRewardPos = "WinningStreakChest";

    public PersistenceData<int> WinningRound { get; private set; } = null!;

    private static WinningStreakConfig Config => WinningStreakConfig.Instance;

    public override void Init() => WinningRound = new PersistenceData<int>("WinningStreak_WinningRound", 0).Within(0);

    public override void Destroy() { }

    /// <summary>The round's row, when the table has one.</summary>
    public static WinningStreakData? RowOf(int round) => Config.TryGetConfigByID(round, out var row) ? row : null;

    public static bool HasChest(int round) => RowOf(round)?.Rewards.Count > 0;

    /// <summary>A counted win: one round more, and the chest of that round.</summary>
    /// <returns>The round reached. The last round's chest starts the streak over with the win that pays it, so that a game
    /// closed before the win screen offers that chest starts over too.</returns>
    public int PassLevel()
    {
        // A table cut shorter than the round a save holds starts the streak over.
        if (IsLastWinning())
            CompletedClaimLastReward();
        WinningRound.AddClamped(1);
        var reached = WinningRound.Value;
        if (HasChest(reached))
            RewardClaimHandle.ClaimReward(RowOf(reached)!.Rewards, ChestRewardPos);
        if (IsLastWinning())
            CompletedClaimLastReward();
        return reached;
    }

    /// <summary>The player doubled a chest that the win already paid once.</summary>
    public static void ClaimDoubleChest(WinningStreakData row) => RewardClaimHandle.ClaimReward(row.Rewards, ChestRewardPos);

    /// <summary>A level given up: the streak ends.</summary>
    public void LoseContinue()
    {
        StaticModule.WinningStreakLose(WinningRound.Value);
        WinningRound.Value = 0;
    }

    public void CompletedClaimLastReward() => WinningRound.Value = 0;

    public bool HaveChestReward() => HasChest(WinningRound.Value);

    public bool IsLastWinning() => WinningRound.Value >= Config.All.Count;
}
