namespace Velmora.IAP;

/// <summary>The one store listener of the run, and the way to it.</summary>
public static class IAPStoreManger
{
    private const string OrderOpenTag = "iap_order_open";

    private static readonly PerRun<IAPManager> s_myIAPManager = new(() => new());

    private static IAPManager _myIAPManager => s_myIAPManager.Value;

    public static void Init() => _myIAPManager.Init();

    public static void RestoreTransactions() => _myIAPManager.RestoreTransactions();

    public static string GetLocalPriceStr(string productId) => _myIAPManager.GetLocalPriceStr(productId);

    public static void CheckSubscriptionInfo() => _myIAPManager.CheckSubscriptionInfo();

    public static bool GetSubscriptionValidByID(string productId) =>
        _myIAPManager.allSubscriptionInfo.TryGetValue(productId, out var info) && info.IsSubscribed;

    /// <summary>The purchase that waits hears that it failed; should the store still sell it, it is granted then.</summary>
    public static void GiveUpWaiting() => _myIAPManager.GiveUpWaiting();

    /// <summary>
    /// Buys the product. The completion hears the store's product, whether it was paid for, and why not. Without a
    /// ready store it fails at once, and the store is started again for the next try. While the store still owes the
    /// answer of an earlier order of the product, it is not ordered again: the player reads why, and the earlier order
    /// is granted when its answer comes.
    /// </summary>
    public static void Purchase(string productId, Action<Product?, bool, string>? callBack)
    {
        if (_myIAPManager.Controller is { } controller)
        {
            if (_myIAPManager.HasOpenOrder(productId))
            {
                LDebug.Log("IAP", $"The store still owes the answer of an order of {productId}; it is not ordered again.");
                var text = Loc.Text(OrderOpenTag);
                FloatingWindow.Instance.Show(text);
                callBack?.Invoke(null, false, text);
                return;
            }
            controller.InitiatePurchase(productId, _myIAPManager.OpenOrder(productId, callBack));
            return;
        }
        Init();
        callBack?.Invoke(null, false, Loc.Text("Network error."));
    }
}
