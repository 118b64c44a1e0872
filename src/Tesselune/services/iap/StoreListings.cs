namespace Velmora.IAP;

/// <summary>The catalogue as the platform store's back office would list it, for the local stand-in of the store.</summary>
public static class StoreListings
{
    public static StoreListing? Of(string storeId) => IAPConfig.Instance.FindByStoreId(storeId) is { } product
        ? new(Loc.Text(product.TitleNameTag), product.Price, PictureOf(product))
        : null;

    private static Sprite? PictureOf(IAPItemData product) => product.Rewards is [var first, ..]
        && GoodsConfig.Instance.TryGetConfigByID(first.GoodsID, out var goods)
        ? goods.Icon
        : null;
}
