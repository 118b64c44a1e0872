namespace Velmora.IAP;

/// <summary>Where a product appears in the store, and how it is paid for.</summary>
public enum ShopItemType
{
    Pack = 1,
    SingleCoin = 2,

    /// <summary>Paid for with a rewarded ad.</summary>
    WatchAD = 3,
}

/// <summary>How the platform store treats a product once it is bought.</summary>
public enum IAPProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

/// <summary>A product: what it costs, what it gives, and how the store page shows it.</summary>
public sealed class IAPItemData : IConfig
{
    public int IntID;
    public bool IsValid = true;
    public string TitleName = "";
    public string TitleNameTag = "";

    /// <summary>In dollars; a negative price makes the product free.</summary>
    public float Price;

    public ShopItemType ItemType;
    public List<RewardData> Rewards = [];

    /// <summary>Whether the store shows the product before "more" is pressed.</summary>
    public bool IsMore;

    public int LimitPurchaseTime;
    public int PurhcaseInterval;
    public string Remarks = "";
    public bool Tag_Double;

    /// <summary>Not zero: the product wears the hot-sale mark.</summary>
    public int Tag_Identify;

    /// <summary>The product's id in the platform store.</summary>
    public string StoreId = "";

    public IAPProductType Type;

    public int ID => IntID;
}
