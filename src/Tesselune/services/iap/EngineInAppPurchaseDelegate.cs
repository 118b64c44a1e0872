namespace Velmora.IAP;

/// <summary>The purchase service of the game: the platform store, reached through <see cref="IAPStoreManger"/>.</summary>
public sealed class EngineInAppPurchaseDelegate : IAP
{
    public void Purchase(IAPItemData data, Action<bool>? onCompleted) => Purchase(data.StoreId, onCompleted);

    public void Purchase(string storeId, Action<bool>? onCompleted) =>
        IAPStoreManger.Purchase(storeId, (_, ok, _) => onCompleted?.Invoke(ok));

    public string GetLocalPriceStr(string productId, string originPrice) =>
        IAPStoreManger.GetLocalPriceStr(productId) is { Length: > 0 } price ? price : originPrice;

    public void RestoreTransactions() { }
}
