namespace Tesselune.Sdk;

/// <summary>The platform's store. Every answer comes in a later frame, through the listener.</summary>
public interface IStore
{
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue);
}

/// <summary>Hears what the store has to say.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason error);

    /// <summary>
    /// The product is paid for. The store may tell so again until the purchase is confirmed. The product carries the
    /// order that bought it, when the game ordered it.
    /// </summary>
    void ProcessPurchase(Product product);

    /// <summary>An order failed; the product carries that order.</summary>
    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    /// <summary>Orders the product. Every answer about this order carries <paramref name="orderId"/> back, in <see cref="Product.OrderId"/>.</summary>
    void InitiatePurchase(string productId, string orderId);

    /// <summary>Reports a purchase as complete, which uses up a consumable.</summary>
    void ConfirmPurchase(Product product);
}

/// <summary>What a platform offers beyond selling.</summary>
public interface IStoreExtensions
{
    /// <summary>The listener hears of a purchase that waits for somebody's approval and may succeed much later.</summary>
    void RegisterPurchaseDeferredListener(Action<Product> listener);

    void RestoreTransactions(Action<bool> onCompleted);

    IReadOnlyDictionary<string, string> GetIntroductoryPrices();

    SubscriptionInfo ReadSubscription(Product product, string? introductoryPrice);
}
