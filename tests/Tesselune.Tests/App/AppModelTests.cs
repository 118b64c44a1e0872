/*
 * Checks what the application's models keep in Preferences and how they read it back, and how
 * purchases are looked up and counted. Each test starts a bare engine on a data folder of its own,
 * acts through App.Instance and compares live values or raw preference keys. Disposing the host
 * throws any unexpected error still unreported, so the log is part of each check.
 */
namespace Tesselune.Tests;

public class AppModelTests
{
    [Fact]
    public void ProgressIsKeptAndADayCountBelongsToTheDayTheRunStarted()
    {
        using var host = TestHost.StartEngine(new() { Now = new(2025, 3, 12, 23, 50, 0) });
        var levels = App.Instance.LevelModel;
        // 23:50 plus 20 minutes is 00:10 of the next day, so the level is counted after midnight
        // in a run that began before it.
        host.Time.Advance(TimeSpan.FromMinutes(20));
        levels.PrepareEnterGame();
        levels.PlusTodayLevelCount();
        levels.PassCurrentLevel();
        host.Restart();

        // 1741737600 is 20159 × 86400, the midnight that opened the day of the start, not the day
        // on which the level was passed.
        Assert.Equal(1, Preferences.GetInt("PersistenceData_System.Int32_AppModel_tol_1741737600"));
        Assert.True(Preferences.HasKey("PersistenceData_System.Int32_WatchTripleCoinTime_1741737600"));
        Assert.Equal(2, Preferences.GetInt("PersistenceData_System.Int32_AppLevelModel_MaxUnlockLevel"));
        Assert.Equal(0, App.Instance.LevelModel.TodayHasPlayedLevel.Value);
        // 20 of 1440 minutes, about 0.0139, so the time runs from the first start and across the
        // restart; from midnight it would be 10 minutes.
        Assert.Equal(20.0 / (24 * 60), App.Instance.Model.GetCurrentDay(), 6);
    }

    [Fact]
    public void NonsenseInTheSaveLeavesAPlayableGame()
    {
        using var host = TestHost.StartEngine();
        Preferences.SetInt("PersistenceData_System.Int32_AppLevelModel_MaxUnlockLevel", -4);
        Preferences.SetInt("PersistenceData_System.Int32_AppCurrencyModel_Coin", int.MaxValue);
        for (var face = 201; face <= 212; face++)
            Preferences.SetInt($"PersistenceData_System.Boolean_CollectionGoodItem_{face}", 0);
        Preferences.SetInt("PersistenceData_System.Int32_PowerupItem_OwnNum_1", -99_999);
        Preferences.SetInt("PersistenceData_System.Int32_PowerupItem_RemainTime_1", -60);
        Preferences.SetInt("PersistenceData_System.Int32_GiftBagRemainTime", -99_999);
        Preferences.SetInt("PersistenceData_System.Int32_DailyGiftBagRemainTime", -1);

        // Plain int addition of 10 to int.MaxValue would wrap to a negative number; the coins have
        // to stay at the maximum.
        RewardClaimHandle.ClaimReward(new RewardData { Count = 10, GoodsID = 1 }, "MapBox");

        Assert.Equal((1, int.MaxValue), (App.Instance.LevelModel.MaxUnlockLevel.Value, App.Instance.CurrencyModel.Coin.Value));
        Assert.Equal(12, App.Instance.GetSystem<CollectionSystem>().Model.GetAllUnlockTileItem().Count);
        var powerup = App.Instance.GetSystem<PowerupSystem>().GetItemById(1);
        Assert.Equal((0, 0), (powerup.OwnNum.Value, powerup.RemainTime.Value));
        var bags = App.Instance.GetSystem<GiftBagSystem>();
        Assert.Equal((0, 0), (bags.GiftBagRemainTime.Value, bags.ChapterGiftBagRemainTime.Value));
    }

    [Fact]
    public void TheProductThatRemovesAdsIsFoundByItsFirstReward()
    {
        using var host = TestHost.StartEngine();
        Assert.Equal(10, App.Instance.Model.GetRemoveADProduct()?.IntID);

        IAPConfig.Instance.All.RemoveAll(row => row.IntID == 10);
        Assert.Null(App.Instance.Model.GetRemoveADProduct());
        // The entry must not be of kind Error or Exception, or the host would throw it on disposal
        // as unexpected.
        Assert.Contains(host.Logged, entry => entry.Message.EndsWith("Not found RemoveAD product.", StringComparison.Ordinal));
    }

    /// <summary>
    /// One is taken off when ads are removed, with no floor at zero: 0 purchases give -1.
    /// </summary>
    [Theory]
    [InlineData(2, true, 1)]
    [InlineData(0, true, -1)]
    [InlineData(3, false, 3)]
    public void PurchasesOtherThanTheRemovalOfAdsAreCounted(int purchases, bool isAdRemoved, int others)
    {
        using var host = TestHost.StartEngine();
        App.Instance.Model.PurchaseTime.Value = purchases;
        App.Instance.Model.IsAdRemoved.Value = isAdRemoved;
        Assert.Equal(others, App.Instance.Model.GetPurchaseTimeExcludeRemoveAD());
    }
}
