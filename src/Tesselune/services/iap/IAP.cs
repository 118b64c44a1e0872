namespace Velmora.IAP;

/// <summary>What the game asks of a purchase service. A completion hears once whether the product was paid for.</summary>
public interface IAP
{
    void Purchase(IAPItemData data, Action<bool>? onCompleted);

    void Purchase(string storeId, Action<bool>? onCompleted);

    /// <summary>The store's price text for the product, or <paramref name="originPrice"/> when it has none.</summary>
    string GetLocalPriceStr(string productId, string originPrice);

    void RestoreTransactions();
}
