namespace Tesselune.Play;

/// <summary>One power-up: the goods that show it and its price in coins.</summary>
public sealed class PowerupData : IConfig
{
    public int IntID;
    public PowerupType Type;

    /// <summary>The id of the goods row that shows the power-up.</summary>
    public int GoodsID;

    /// <summary>Coins for one.</summary>
    public int Price;

    public GoodsData? Goods => GoodsConfig.Instance.GetConfigByID(GoodsID);

    public int ID => IntID;
}

/// <summary>The power-ups, each type once.</summary>
public sealed class PowerupDataConfig : ScriptableConfigGroup<PowerupData, PowerupDataConfig>;
