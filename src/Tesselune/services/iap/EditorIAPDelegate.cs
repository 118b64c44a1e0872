namespace Velmora.IAP;

/// <summary>A purchase service for trying screens out: everything is bought at once, and watch-ad products play their ad.</summary>
public sealed class EditorIAPDelegate : IAP
{
    public void Purchase(IAPItemData data, Action<bool>? onCompleted)
    {
        if (data.ItemType == ShopItemType.WatchAD)
        {
            ADMudule.ShowRewardedAd(ADPosConst.ShopWatchAD, onCompleted);
            return;
        }
        onCompleted?.Invoke(true);
        if (data.Price >= 0)
            FloatingWindow.Instance.Show(Loc.Text("iap_success"));
    }

    public void Purchase(string storeId, Action<bool>? onCompleted) => onCompleted?.Invoke(true);

    public string GetLocalPriceStr(string productId, string originPrice) => originPrice;

    public void RestoreTransactions() => LDebug.Log("Do Restore transaction in Editor");
}
