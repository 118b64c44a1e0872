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

    /// <summary>The product is paid for. The store may tell so again until the purchase is confirmed.</summary>
    void ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    void InitiatePurchase(string productId);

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
