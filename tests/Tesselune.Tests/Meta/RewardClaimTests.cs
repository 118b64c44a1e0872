/*
 * Runs reward and lives arithmetic on a bare engine: a list goes through RewardClaimHandle while
 * listeners note each change of a balance, and lives are added to and recovered from the same
 * start.
 */
namespace Tesselune.Tests.Meta;

public class RewardClaimTests
{
    [Fact]
    public void AListIsClaimedInOrderAndAnUnknownGoodsOrPowerupIsSkipped()
    {
        using var host = TestHost.StartEngine(new()
        {
            ExpectedErrors = ["Get not exist goods in CollectionSystemModel id:77", "Goods 99 is the power-up 42, which does not exist"],
        });
        // Goods 99 exists but points to a power-up that does not, whereas 77 is not a known goods.
        // Each logs one of the expected errors, and the entries after them are still claimed.
        GoodsConfig.Instance.All.Add(new() { IntID = 99, Type = GoodType.Powerup, ConnectID = 42 });
        var currency = App.Instance.CurrencyModel;
        var shuffles = App.Instance.GetSystem<PowerupSystem>().GetItemByType(PowerupType.Shuffle).OwnNum.Value;
        List<string> changes = [];
        currency.Coin.OnValueChange.Add((old, now) => changes.Add($"coins {old}>{now}"));
        currency.ManualValue.OnValueChange.Add((old, now) => changes.Add($"lives {old}>{now}"));
        currency.ActionPoints.OnValueChange.Add((old, now) => changes.Add($"points {old}>{now}"));

        RewardClaimHandle.ClaimReward(
            [
                new() { GoodsID = 1, Count = 30 },
                new() { GoodsID = 77, Count = 9 },
                new() { GoodsID = 99, Count = 4 },
                new() { GoodsID = 2, Count = 3 },
                new() { GoodsID = 3, Count = 2 },
                new() { GoodsID = 1, Count = 5 },
                new() { GoodsID = 7, Count = 0 },
                new() { GoodsID = 7, Count = 0 },
                new() { GoodsID = 6, Count = 2 },
                new() { GoodsID = 9, Count = 3 },
            ],
            "StoreBag");
        // The checks after the restart have to read saved values, so they ask App.Instance again
        // instead of using currency.
        host.Restart();

        Assert.Equal(["coins 0>30", "lives 5>8", "points 0>2", "coins 30>35"], changes);
        Assert.Equal((35, 8, 2), (App.Instance.CurrencyModel.Coin.Value, App.Instance.CurrencyModel.ManualValue.Value, App.Instance.CurrencyModel.ActionPoints.Value));
        Assert.True(App.Instance.Model.IsAdRemoved.Value);
        Assert.Equal(2, App.Instance.GetSystem<PowerupSystem>().GetItemByType(PowerupType.Shuffle).OwnNum.Value - shuffles);
        // The list leaves a single grant of fifteen minutes, 900 seconds, although none of its
        // entries has a count of 1.
        Assert.Equal(15 * 60, App.Instance.GetSystem<ManualValueSystem>().InfiniteManualSecondTime.Value);
    }

    /// <summary>
    /// Adding stops at 0 but not at five: 3 - 10 gives 0, and 0 + 7 gives 7. Recovery stops at
    /// five: 3 + 9 gives 5, and 0 + 2 gives 2.
    /// </summary>
    [Theory]
    [InlineData(3, -10, 9, 0, 5)]
    [InlineData(2, 1, 9, 3, 5)]
    [InlineData(0, 7, 2, 7, 2)]
    public void LivesNeverFallBelowNoneAndRecoveryStopsAtFive(int lives, int added, int recovered, int afterAdding, int afterRecovery)
    {
        using var host = TestHost.StartEngine();
        var currency = App.Instance.CurrencyModel;
        currency.ManualValue.Value = lives;

        currency.AddManual(added);
        Assert.Equal(afterAdding, currency.ManualValue.Value);
        currency.ManualValue.Value = lives;
        currency.OfflineRecoverManual(recovered);
        Assert.Equal(afterRecovery, currency.ManualValue.Value);
    }
}
