namespace Tesselune.Meta;

/// <summary>One round of the winning streak, and the chest it may carry.</summary>
public sealed class WinningStreakData : IConfig
{
    /// <summary>The round, from 1.</summary>
    public int IntID;

    /// <summary>The number shown for the round.</summary>
    public int Time;

    /// <summary>Empty for a round without a chest.</summary>
    public List<RewardData> Rewards = [];

    public bool CanDouble;

    public int ID => IntID;

    public List<RewardData> GetDoubleRewards() => RewardData.Doubled(Rewards);
}

/// <summary>The rounds of the streak. The last one carries a chest and starts the streak over.</summary>
public sealed class WinningStreakConfig : ScriptableConfigGroup<WinningStreakData, WinningStreakConfig>;
