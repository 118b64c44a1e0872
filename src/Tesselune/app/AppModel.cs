namespace Tesselune;

/// <summary>What the player has bought, and when they first came.</summary>
public sealed class AppModel
{
    public PersistenceData<bool> IsAdRemoved { get; } = new("AppModel_IsAdRemoved", false);

    /// <summary>The number of completed purchases.</summary>
    public PersistenceData<int> PurchaseTime { get; } = new PersistenceData<int>("AppModel_PurchaseTime", 0).Within(0);

    public int FirstStartGameTimestamp { get; } = PlayerDataStorage.GetFirstStartGameTimestamp();

    /// <summary>The ads watched to triple a win's coins, on the day that this run started.</summary>
    public PersistenceData<int> WatchTripleCoinTime { get; } =
        new PersistenceData<int>($"WatchTripleCoinTime_{DataFormater.GetDayTimeStamp(Clock.Now)}", 0).Within(0);

    public int GetPurchaseTimeExcludeRemoveAD() => PurchaseTime.Value - (IsAdRemoved.Value ? 1 : 0);

    public void PlusPurchaseTime() => PurchaseTime.AddClamped(1);

    public void SetAdRemoved()
    {
        IsAdRemoved.Value = true;
        ADMudule.HideBanner();
    }

    /// <summary>The first product whose first reward removes ads; without one, a logged note and null.</summary>
    public IAPItemData? GetRemoveADProduct()
    {
        var product = IAPConfig.Instance.All.FirstOrDefault(row => row.Rewards is [var first, ..]
            && GoodsConfig.Instance.TryGetConfigByID(first.GoodsID, out var goods) && goods.Type == GoodType.RemoveAD);
        if (product is null)
            LDebug.Log("Not found RemoveAD product.");
        return product;
    }

    /// <summary>The days since the first start, with their fraction.</summary>
    public double GetCurrentDay() => (Clock.Now - DataFormater.ConvertTimeStampToDateTime(FirstStartGameTimestamp)).TotalDays;
}
