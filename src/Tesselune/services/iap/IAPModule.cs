using Tesselune;

namespace Velmora.IAP;

/// <summary>
/// Where every purchase of the game starts. It reports the purchase, covers the screen while the store works and
/// counts what was bought, but grants nothing: the caller grants when its completion hears true. Watch-ad products are
/// paid with a rewarded ad, and products with a negative price are free.
/// </summary>
public static class IAPModule
{
    public static void Purchase(IAPItemData data, Action<bool>? onCompleted)
    {
        StaticModule.ClickInAppPurchaseButton(data.StoreId);
        if (data.ItemType == ShopItemType.WatchAD)
            ADMudule.ShowRewardedAd(ADPosConst.ShopWatchAD, onCompleted);
        else if (data.Price < 0)
            onCompleted?.Invoke(true);
        else
            Buy(data.StoreId, onCompleted, completion => IAPDelegate.Purchase(data, completion));
    }

    /// <summary>Buys a product that is known by its store id alone, such as a gift bag.</summary>
    public static void Purchase(string storeId, Action<bool>? onCompleted)
    {
        StaticModule.ClickInAppPurchaseButton(storeId);
        Buy(storeId, onCompleted, completion => IAPDelegate.Purchase(storeId, completion));
    }

    public static string GetLocalPriceStr(string productId, string originPrice) => IAPDelegate.GetLocalPriceStr(productId, originPrice);

    public static void RestoreTransactions() => IAPDelegate.RestoreTransactions();

    private static void Buy(string? storeId, Action<bool>? onCompleted, Action<Action<bool>> purchase)
    {
        var isAnswered = false;
        void Answer(bool ok)
        {
            if (isAnswered)
                return;
            isAnswered = true;
            WaitingMask.Instance.Hide();
            onCompleted?.Invoke(ok);
            if (ok)
            {
                App.Instance.Model.PlusPurchaseTime();
                StaticModule.InAppPurchaseSuccess(storeId ?? "");
            }
            else
            {
                StaticModule.InAppPurchaseFailed(storeId ?? "");
            }
        }

        // The player may stop waiting for a store that does not answer; what it still sells is granted when it comes.
        WaitingMask.Instance.Show(onClose: () =>
        {
            IAPStoreManger.GiveUpWaiting();
            Answer(false);
        });
        LDebug.Log($"Purchase {storeId ?? ""}");
        purchase(Answer);
    }
}
