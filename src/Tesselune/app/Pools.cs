namespace Tesselune;

/// <summary>The pools of short-lived objects. Each feature describes its own beside the code that uses them.</summary>
public static class Pools
{
    public static IEnumerable<ObjectPoolInfo> All =>
    [
        new() { ID = nameof(SoundPoint), Prefab = () => Component.Create<SoundPoint>().Node, InitialCapacity = 12 },
        .. GlobalEffect.Pools,
        CoinFlyAnim.Pool,
        UIUpingText.Pool,
        .. RewardEffect.Pools,
        InGameEffect.Pool,
        InGameBlockAnim.Pool,
    ];
}
