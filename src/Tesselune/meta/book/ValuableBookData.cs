namespace Tesselune.Meta;

/// <summary>One stage of the valuable book: the gold bricks it takes and its reward.</summary>
public sealed class ValuableBookData : IConfig
{
    /// <summary>The stage number, from 1.</summary>
    public int IntID;

    /// <summary>At least 1.</summary>
    public int GoldBrickNumber = 1;

    /// <summary>Coins, lives, action points or a power-up: the kinds that have a counter to fly to.</summary>
    public RewardData Reward = new();

    public int ID => IntID;
}

/// <summary>The stages of the week's book, numbered from 1.</summary>
public sealed class ValuableBookConfig : ScriptableConfigGroup<ValuableBookData, ValuableBookConfig>;
