namespace Tesselune.Meta;

/// <summary>One chest of a track: the wins it takes and what it holds.</summary>
public sealed class ChestData : IConfig
{
    public int IntID;

    /// <summary>The won levels that fill it; at least 1.</summary>
    public int Point = 1;

    public List<RewardData> RewardList = [];

    /// <summary>Whether its reward panel offers to double it for an ad.</summary>
    public bool CanDouble;

    public int ID => IntID;

    public List<RewardData> GetDoubleRewards() => RewardData.Doubled(RewardList);
}

/// <summary>The level chests, in the order they come. Ids run from 0.</summary>
public sealed class LevelChestConfig : ScriptableConfigGroup<ChestData, LevelChestConfig>;

/// <summary>The collect chests, which hand out the locked faces and backgrounds over time. Ids run from 0.</summary>
public sealed class CollectChestConfig : ScriptableConfigGroup<ChestData, CollectChestConfig>;
