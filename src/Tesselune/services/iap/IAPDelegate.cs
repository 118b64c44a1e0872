namespace Velmora.IAP;

/// <summary>Holds the one purchase service of the run, chosen at first use, and passes every call on to it.</summary>
public static class IAPDelegate
{
    private static readonly PerRun<IAP> s_delegate = new(() => new EngineInAppPurchaseDelegate());

    private static IAP _delegate => s_delegate.Value;

    public static void Purchase(IAPItemData data, Action<bool>? onCompleted) => _delegate.Purchase(data, onCompleted);

    public static void Purchase(string storeId, Action<bool>? onCompleted) => _delegate.Purchase(storeId, onCompleted);

    public static string GetLocalPriceStr(string productId, string originPrice) => _delegate.GetLocalPriceStr(productId, originPrice);

    public static void RestoreTransactions() => _delegate.RestoreTransactions();
}
