namespace Velmora.IAP;

/// <summary>The catalogue as the platform store's back office would list it, for the local stand-in of the store.</summary>
public static class StoreListings
{
    public static StoreListing? Of(string storeId)
    {
        if (IAPConfig.Instance.FindByStoreId(storeId) is { } product)
            return new(Loc.Text(product.TitleNameTag), product.Price, PictureOf(product));
        return GiftBagConfig.Instance.All.FirstOrDefault(bag => bag.StoreID == storeId) is { } giftBag
            ? new(Loc.Text(giftBag.GiftBagName_Tag), IAPConfig.ProductOf(giftBag).Price, Resources.LoadSprite("icons/gift"))
            : null;
    }

    // A pack shows the picture of its place on the store page, and anything else the goods it gives first.
    private static Sprite? PictureOf(IAPItemData product)
    {
        var packs = IAPConfig.Instance.configs.Where(row => row.ItemType == ShopItemType.Pack).ToList();
        if (packs.IndexOf(product) is var slot and >= 0)
            return Resources.LoadSprite($"props/pack_{slot + 1}");
        return product.Rewards is [var first, ..] && GoodsConfig.Instance.TryGetConfigByID(first.GoodsID, out var goods) ? goods.Icon : null;
    }
}
