namespace Tesselune.Sdk;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <summary>A product that the game asks the store for.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>A product as the store knows it, with the proof of its purchase once it is bought.</summary>
public sealed record Product(string Id, ProductType Type, string LocalizedPrice, bool AvailableToPurchase = true)
{
    /// <summary>
    /// The game's own name for the order that this answer is about, as it was given to the store with the order; none
    /// when the store tells of a purchase that was not ordered through it.
    /// </summary>
    public string? OrderId { get; init; }

    public string? TransactionId { get; init; }
    public string? Receipt { get; init; }

    /// <summary>The id alone, so that no receipt finds its way into a log.</summary>
    public override string ToString() => Id;
}

/// <summary>The state of a subscription, as the store reads it from the receipt.</summary>
public sealed record SubscriptionInfo(
    string ProductId, DateTime PurchaseDate, DateTime ExpireDate, bool IsSubscribed, bool IsFreeTrial, string? IntroductoryPrice);
