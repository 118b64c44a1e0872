using System.Globalization;
using System.Text.Json;
using Tesselune.Engine;

namespace Tesselune.Sdk;

/// <summary>What a store's back office would know about a product.</summary>
public sealed record StoreListing(string Title, float Price, Sprite? Picture);

/// <summary>Stands in for the store that a desktop lacks: it asks on a sheet, charges nothing and issues a receipt.</summary>
public sealed class LocalStore(StandInKit kit, Func<string, StoreListing?> listingOf) : IStore, IStoreController, IStoreExtensions
{
    private const int SubscriptionDays = 30;

    private readonly List<Product> _products = [];
    private readonly List<Product> _unconfirmed = [];
    private readonly Dictionary<string, DateTime> _boughtAt = [];
    private IStoreListener? _listener;
    private Action<Product>? _onDeferred;
    private LocalStoreSheet? _sheet;

    /// <summary>When set, the store fails to start for this reason.</summary>
    public InitializationFailureReason? StartFailure { get; set; }

    public bool NeverStarts { get; set; }

    /// <summary>When set, a purchase that the player confirms fails for this reason.</summary>
    public PurchaseFailureReason? PurchaseFailure { get; set; }

    /// <summary>When set, it takes the place of every receipt.</summary>
    public string? ForgedReceipt { get; set; }

    /// <summary>Whether a confirmed purchase is announced as deferred before it is answered.</summary>
    public bool Defers { get; set; }

    /// <summary>Whether the player's answer on the sheet never reaches the game: no purchase, no failure.</summary>
    public bool NeverAnswers { get; set; }

    /// <summary>Whether each purchase is delivered a second time, <see cref="RepeatSeconds"/> after the first.</summary>
    public bool DeliversTwice { get; set; }

    public float RepeatSeconds { get; set; } = 2;

    /// <summary>Heard just before and just after the store tells the game of a purchase.</summary>
    public Action<Product>? Delivering { get; set; }

    public Action<Product>? Delivered { get; set; }

    /// <summary>
    /// Purchases that an earlier run of the game was told of but never reported complete. As a real store does, this one
    /// tells them again once it has started.
    /// </summary>
    public List<Product> Owed { get; } = [];

    /// <summary>Seconds that an answer takes.</summary>
    public float Latency { get; set; }

    public IReadOnlyList<Product> Products => _products;

    /// <summary>Purchases that were delivered but not yet reported as complete.</summary>
    public IReadOnlyList<Product> Unconfirmed => _unconfirmed;

    public Product? LastPurchase { get; private set; }

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue)
    {
        if (NeverStarts)
            return;

        Answer(() =>
        {
            if (StartFailure is { } failure)
            {
                listener.OnInitializeFailed(failure);
            }
            else if (_listener is null)
            {
                _listener = listener;
                _products.AddRange(catalogue.Select(Describe).OfType<Product>());
                listener.OnInitialized(this, this);
                Owed.ForEach(Deliver);
                Owed.Clear();
            }
        });
    }

    public void InitiatePurchase(string productId, string orderId)
    {
        if (_products.Find(product => product.Id == productId) is not { } known || listingOf(productId) is not { } listing)
        {
            Fail(new(productId, ProductType.Consumable, "", AvailableToPurchase: false) { OrderId = orderId }, PurchaseFailureReason.ProductUnavailable);
            return;
        }

        var product = known with { OrderId = orderId };
        if (_sheet.Exists())
            Fail(product, PurchaseFailureReason.ExistingPurchasePending);
        else
            _sheet = StandInKit.Present(new LocalStoreSheet(kit, listing, product.LocalizedPrice, buys => Settle(product, buys)));
    }

    public void ConfirmPurchase(Product product) => _unconfirmed.Remove(product);

    /// <summary>Tells the game of a purchase. A real store may do so more than once.</summary>
    public void Deliver(Product purchase) => Answer(() => Tell(purchase));

    public void RegisterPurchaseDeferredListener(Action<Product> listener) => _onDeferred = listener;

    public void RestoreTransactions(Action<bool> onCompleted) => Answer(() => onCompleted(PurchaseFailure is null));

    public IReadOnlyDictionary<string, string> GetIntroductoryPrices() => new Dictionary<string, string>();

    public SubscriptionInfo ReadSubscription(Product product, string? introductoryPrice)
    {
        var bought = _boughtAt.GetValueOrDefault(product.Id);
        var expires = bought.AddDays(SubscriptionDays);
        return new(product.Id, bought, expires, Clock.Now < expires, IsFreeTrial: false, introductoryPrice);
    }

    private static string WriteReceipt(string productId, string orderId)
    {
        var developerPayload = JsonSerializer.Serialize(new { is_free_trial = false, has_introductory_price_trial = false });
        var json = JsonSerializer.Serialize(new { orderId, productId, developerPayload });
        var payload = JsonSerializer.Serialize(new { json, signature = $"unsigned-{orderId}" });
        return JsonSerializer.Serialize(new { Store = "GooglePlay", TransactionID = orderId, Payload = payload });
    }

    private Product? Describe(ProductDefinition definition) => listingOf(definition.Id) is { } listing
        ? new(definition.Id, definition.Type, string.Create(CultureInfo.InvariantCulture, $"${listing.Price:0.00}"))
        : null;

    private void Tell(Product purchase)
    {
        _unconfirmed.Add(purchase);
        Delivering?.Invoke(purchase);
        _listener?.ProcessPurchase(purchase);
        Delivered?.Invoke(purchase);
    }

    private void Settle(Product product, bool buys)
    {
        _sheet = null;
        if (NeverAnswers)
            return;
        if ((buys ? PurchaseFailure : PurchaseFailureReason.UserCancelled) is { } failure)
        {
            Fail(product, failure);
            return;
        }

        // Not drawn by the game's chance: a run that repeats a seed must not repeat an order.
        var transactionId = $"order-{Guid.NewGuid():N}";
        LastPurchase = product with { TransactionId = transactionId, Receipt = ForgedReceipt ?? WriteReceipt(product.Id, transactionId) };
        _products[_products.FindIndex(known => known.Id == product.Id)] = LastPurchase with { OrderId = null };
        _boughtAt[product.Id] = Clock.Now;
        if (Defers)
            Scheduler.NextFrame(() => _onDeferred?.Invoke(product));
        Deliver(LastPurchase);
        if (DeliversTwice)
        {
            var purchase = LastPurchase;
            Scheduler.InRealTime(null, Latency + RepeatSeconds, () => Tell(purchase));
        }
    }

    private void Fail(Product product, PurchaseFailureReason reason) => Answer(() => _listener?.OnPurchaseFailed(product, reason));

    private void Answer(Action answer) => Scheduler.InRealTime(null, Latency, answer);
}
