using System.Globalization;

namespace Velmora.IAP;

/// <summary>The products of the store page, and the two that are sold elsewhere: breaking the pot and infinite lives.</summary>
public sealed class IAPConfig : ScriptableConfigGroup<IAPItemData, IAPConfig>
{
    public IAPItemData SavingPotData = new();
    public IAPItemData InfiniteManual15Data = new();

    /// <summary>The rows of the store page.</summary>
    public List<IAPItemData> configs => All;

    /// <summary>Every product of the catalogue: the rows, then the pot, then infinite lives.</summary>
    public IEnumerable<IAPItemData> AllProducts => [.. configs, SavingPotData, InfiniteManual15Data];

    /// <summary>The first row whose one and only reward removes ads, or null.</summary>
    public IAPItemData? GetRemoveADProduct() => configs.FirstOrDefault(row =>
        row.Rewards is [var only] && GoodsConfig.Instance.TryGetConfigByID(only.GoodsID, out var goods) && goods.Type == GoodType.RemoveAD);

    /// <summary>The product with the store id, among all that the game sells.</summary>
    public IAPItemData? FindByStoreId(string? storeId) => AllProducts.FirstOrDefault(product => product.StoreId == storeId);

    /// <summary>A gift bag as a product, so that it can be sold like one.</summary>
    public static IAPItemData ProductOf(GiftBagData bag) => new()
    {
        IntID = bag.IntID,
        IsMore = true,
        Price = float.TryParse(bag.Price, NumberStyles.Float, CultureInfo.InvariantCulture, out var price) ? price : 0,
        ItemType = ShopItemType.Pack,
        TitleName = bag.GiftBagName,
        TitleNameTag = bag.GiftBagName_Tag,
        Rewards = [.. bag.Rewards.Select(reward => reward with { })],
        StoreId = bag.StoreID,
    };

    /// <summary>The price as the game writes it when the store gives none: 4.99 is "$4.99".</summary>
    public static string DollarText(float price) => string.Create(CultureInfo.InvariantCulture, $"${price}");
}
