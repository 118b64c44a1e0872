using System.Security.Cryptography;
using System.Text;
using Tesselune;
using Tesselune.Services;

namespace Velmora.IAP;

/// <summary>
/// Hears the platform store. Each order has an id of its own, which the store's answer carries back, and only the
/// answer of the order that waits reaches its completion; a result that comes later, or again, is granted once from the
/// catalogue and never through another order's completion. A product is not ordered again while the store still owes
/// the answer of an order of it. A purchase is reported to the store as complete only in the frame after its grant,
/// once the save holds it.
/// </summary>
public sealed class IAPManager : IStoreListener
{
    /// <summary>How long a purchase waits for the store before it counts as failed.</summary>
    public const float PurchaseAnswerSeconds = 120;

    private const string GrantedKey = "IAPManager_GrantedPurchases";
    private const int RememberedGrants = 64;

    private static readonly string[] s_failureTexts =
    [
        "Purchasing is not available.",
        "Existing purchase pending.",
        "Product is not available.",
        "Invalid signature.",
        "User cancelled.",
        "Payment was declined.",
        "Duplicate transaction.",
        "Unknown error.",
    ];

    private readonly PersistenceData<string> _granted = new(GrantedKey, "");

    // The orders of this run that the store has not answered yet, by order id, with their products.
    private readonly Dictionary<string, string> _openOrders = [];
    private string? _pendingOrderId;
    private int _purchaseTurn;

    public IStoreController? Controller { get; private set; }
    public IStoreExtensions? Extensions { get; private set; }

    /// <summary>The platform's extension, for deferred purchases, restore and introductory prices.</summary>
    public IStoreExtensions? m_AppleExtensions { get; private set; }

    public Dictionary<string, string> localPriceInfos { get; } = [];
    public Dictionary<string, SubscriptionInfo> allSubscriptionInfo { get; } = [];

    /// <summary>The one purchase that waits for its answer: the store's product, success, and why not.</summary>
    public Action<Product?, bool, string>? onPurchaseComplete { get; private set; }

    /// <summary>The text of a store's failure reason.</summary>
    public static string FailureText(PurchaseFailureReason reason) => s_failureTexts[Math.Clamp((int)reason, 0, s_failureTexts.Length - 1)];

    public static ProductType GetType(IAPProductType type) => type switch
    {
        IAPProductType.Subscription => ProductType.Subscription,
        IAPProductType.NonConsumable => ProductType.NonConsumable,
        _ => ProductType.Consumable,
    };

    public void Init()
    {
        LDebug.Log("IAPManager Init...");
        if (Controller is not null)
            return;

        var config = IAPConfig.Instance;
        List<ProductDefinition> catalogue = [.. config.configs.Select(row => new ProductDefinition(row.StoreId, GetType(row.Type)))];
        catalogue.AddRange(GiftBagConfig.Instance.All.Select(bag => new ProductDefinition(bag.StoreID, ProductType.Consumable)));
        catalogue.Add(new(config.SavingPotData.StoreId, ProductType.Consumable));
        catalogue.Add(new(config.InfiniteManual15Data.StoreId, ProductType.Consumable));
        OutsideServices.Store.Initialize(this, catalogue);
    }

    /// <summary>Whether an order of the product still waits for the store's answer, even if nobody waits for it any more.</summary>
    public bool HasOpenOrder(string productId) => _openOrders.ContainsValue(productId);

    /// <summary>
    /// Opens an order of the product, whose answer goes to the completion, and tells its id. A purchase that still waited
    /// hears that it failed.
    /// </summary>
    public string OpenOrder(string productId, Action<Product?, bool, string>? callBack)
    {
        Answer(null, false, FailureText(PurchaseFailureReason.ExistingPurchasePending));
        // Not drawn by the game's chance, and unlike any order of an earlier run that the store may still tell of.
        var orderId = Guid.NewGuid().ToString("N");
        _openOrders[orderId] = productId;
        (onPurchaseComplete, _pendingOrderId) = (callBack, orderId);

        var turn = ++_purchaseTurn;
        Scheduler.InRealTime(null, PurchaseAnswerSeconds, () =>
        {
            if (turn == _purchaseTurn)
                Answer(null, false, FailureText(PurchaseFailureReason.Unknown));
        });
        return orderId;
    }

    /// <summary>Answers the waiting purchase as failed, as its time-out does; a result that comes later is granted from the catalogue.</summary>
    public void GiveUpWaiting()
    {
        if (onPurchaseComplete is null && _pendingOrderId is null)
            return;
        LDebug.Log("IAP", $"The player stopped waiting for the purchase of {_openOrders.GetValueOrDefault(_pendingOrderId ?? "")}.");
        Answer(null, false, FailureText(PurchaseFailureReason.UserCancelled));
    }

    public string GetLocalPriceStr(string productId) => localPriceInfos.GetValueOrDefault(productId, "");

    public void RestoreTransactions()
    {
        LDebug.Log("IAP Do RestoreTransactions");
        m_AppleExtensions?.RestoreTransactions(ok => FloatingWindow.Instance.Show(Loc.Text(ok ? "Restore success." : "Restore failed.")));
    }

    public void OnInitializeFailed(InitializationFailureReason error) =>
        LDebug.LogError("IAP", $"IAP OnInitializeFailed error:{error},.................");

    public void ProcessPurchase(Product product)
    {
        LDebug.Log("IAP", "Processing a purchase.");
        LDebug.Log("IAP", $"ResolvePurchaseResult id :{product.Id}");
        CloseOrder(product);

        PurchaseReceipt? receipt = null;
        try
        {
            receipt = PurchaseReceipt.Read(product.Receipt);
        }
        catch (FormatException failure)
        {
            LDebug.LogError("IAP", $"[Exception]ResolvePurchaseResult Invalid receipt, not unlocking content,ex:{failure.Message}");
        }

        if (receipt is null)
            AnswerIfAsked(product, false);
        else if (Remember(product))
            Grant(product, receipt);

        // After this frame's save, so that a purchase is never used up without its grant being kept.
        Scheduler.NextFrame(() => Controller?.ConfirmPurchase(product));
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        var text = FailureText(reason);
        CloseOrder(product);
        AnswerIfAsked(product, false, text);
        LDebug.LogError("IAP", $"OnPurchaseFailed reason:{text}");
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (Controller, Extensions, m_AppleExtensions) = (controller, extensions, extensions);
        extensions.RegisterPurchaseDeferredListener(product => LDebug.Log("IAP", $"Purchase deferred: {product.Id}"));
        LDebug.Log("IAP Initialize success............");
        GetLocalPriceInfo(controller);
        CheckSubscriptionInfo();
    }

    public void CheckSubscriptionInfo()
    {
        if (Controller is null || m_AppleExtensions is not { } extensions)
            return;

        var introductoryPrices = extensions.GetIntroductoryPrices();
        foreach (var product in Controller.Products.Where(product => product is { AvailableToPurchase: true, Type: ProductType.Subscription }))
        {
            if (product.Receipt is null)
            {
                LDebug.Log("IAP", "the product should have a valid receipt");
                continue;
            }

            try
            {
                if (!PurchaseReceipt.Read(product.Receipt).IsUsableForSubscription())
                    continue;
            }
            catch (FormatException failure)
            {
                LDebug.Log("IAP", failure.Message);
                continue;
            }

            var info = extensions.ReadSubscription(product, introductoryPrices.GetValueOrDefault(product.Id));
            allSubscriptionInfo[product.Id] = info;
            LDebug.Log("IAP", $"Subscription {info.ProductId}: bought {info.PurchaseDate:u}, expires {info.ExpireDate:u}, " +
                $"subscribed {info.IsSubscribed}, free trial {info.IsFreeTrial}, introductory price {info.IntroductoryPrice ?? "none"}");
        }
    }

    private static string Fingerprint(Product product)
    {
        var proof = product.TransactionId ?? product.Receipt ?? "";
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{product.Id}\n{proof}")))[..24];
    }

    // A purchase granted here counts among the player's purchases as one answered in time does.
    private static void GrantFromCatalogue(Product product)
    {
        // The pot's price buys what it holds when the purchase is granted.
        if (product.Id == IAPConfig.Instance.SavingPotData.StoreId)
        {
            var pot = App.Instance.GetSystem<SavingPotSystem>();
            LDebug.Log("IAP", $"A purchase of {product.Id} came when nobody waited for it; the pot's {pot.CurrentTotalCoin} coins are paid.");
            pot.Claim();
            App.Instance.Model.PlusPurchaseTime();
            return;
        }

        var (rewards, pos) = IAPConfig.Instance.FindByStoreId(product.Id) is { } data
            ? (data.Rewards, data.ItemType == ShopItemType.Pack ? "StoreBag" : "StoreSingle")
            : (GiftBagConfig.Instance.All.FirstOrDefault(bag => bag.StoreID == product.Id)?.Rewards ?? [], "StorePackage");
        if (rewards.Count == 0)
        {
            LDebug.LogWarning("IAP", $"A purchase of {product.Id} came when nobody waited for it, and it has nothing to grant.");
            return;
        }
        LDebug.Log("IAP", $"A purchase of {product.Id} came when nobody waited for it; its rewards are granted.");
        RewardClaimHandle.ClaimReward(rewards, pos);
        App.Instance.Model.PlusPurchaseTime();
    }

    private void GetLocalPriceInfo(IStoreController controller)
    {
        localPriceInfos.Clear();
        foreach (var row in IAPConfig.Instance.configs)
        {
            if (controller.Products.FirstOrDefault(product => product.Id == row.StoreId) is not { } product)
            {
                LDebug.Log("IAP", $"[Exception]GetLocalPriceInfo ex:The store has no product {row.StoreId}.");
                return;
            }
            localPriceInfos[row.StoreId] = product.LocalizedPrice;
        }
    }

    /// <summary>Keeps the purchase among those granted, unless it is already there.</summary>
    private bool Remember(Product product)
    {
        var fingerprint = Fingerprint(product);
        var granted = _granted.Value.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        if (granted.Contains(fingerprint))
        {
            LDebug.Log("IAP", $"The purchase of {product.Id} was granted before.");
            return false;
        }
        granted.Add(fingerprint);
        _granted.Value = string.Join(',', granted.TakeLast(RememberedGrants));
        return true;
    }

    private void Grant(Product product, PurchaseReceipt receipt)
    {
        if (!AnswerIfAsked(product, true))
            GrantFromCatalogue(product);

        // Its answer is not awaited, and gates nothing.
        AppsFlyerManager.Instance.ValidateAndSendInAppPurchaseAndroid(receipt.Signature, receipt.PurchaseData, "", "USD");
    }

    private void CloseOrder(Product product)
    {
        if (product.OrderId is { } orderId)
            _openOrders.Remove(orderId);
    }

    /// <summary>Answers the waiting purchase if this is the answer of its order, and tells whether it was.</summary>
    private bool AnswerIfAsked(Product product, bool ok, string text = "")
    {
        if (product.OrderId is null || product.OrderId != _pendingOrderId)
            return false;
        Answer(product, ok, text);
        return true;
    }

    private void Answer(Product? product, bool ok, string text)
    {
        (var callBack, onPurchaseComplete, _pendingOrderId) = (onPurchaseComplete, null, null);
        _purchaseTurn++;
        callBack?.Invoke(product, ok, text);
    }
}
