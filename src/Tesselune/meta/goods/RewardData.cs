namespace Tesselune.Meta;

/// <summary>So many of one goods row.</summary>
public sealed record RewardData
{
    public int Count;
    public int GoodsID;

    /// <summary>New rewards of the same goods, twice as many of each.</summary>
    public static List<RewardData> Doubled(IEnumerable<RewardData> rewards) =>
        [.. rewards.Select(reward => reward with { Count = reward.Count * 2 })];
}
