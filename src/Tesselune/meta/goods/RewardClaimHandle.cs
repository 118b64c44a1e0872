namespace Tesselune.Meta;

/// <summary>Applies rewards to the save. Showing them is the caller's business.</summary>
public static class RewardClaimHandle
{
    /// <inheritdoc cref="ClaimReward(RewardData, string)"/>
    public static void ClaimReward(IEnumerable<RewardData> rewards, string pos)
    {
        foreach (var reward in rewards)
            ClaimReward(reward, pos);
    }

    /// <summary>
    /// A reward of unknown goods, or of a power-up that does not exist, is logged and skipped. <paramref name="pos"/> names
    /// the source for analytics.
    /// </summary>
    public static void ClaimReward(RewardData reward, string pos)
    {
        if (GoodsConfig.Instance.GetConfigByID(reward.GoodsID) is not { } goods)
            return;

        var app = App.Instance;
        switch (goods.Type)
        {
            case GoodType.Coin:
                app.CurrencyModel.Coin.AddClamped(reward.Count);
                TDGAManager.RewardCurrency(reward.Count, pos);
                break;
            case GoodType.Manual:
                app.CurrencyModel.AddManual(reward.Count);
                break;
            case GoodType.ActionPoints:
                app.CurrencyModel.AddActionPoints(reward.Count);
                break;
            case GoodType.Powerup:
                if (app.GetSystem<PowerupSystem>().TryGetItemById(goods.ConnectID, out var powerup))
                    powerup.OwnNum.AddClamped(reward.Count);
                else
                    Log.Error(NoPowerup(goods));
                break;
            case GoodType.RemoveAD:
                app.Model.SetAdRemoved();
                break;
            case GoodType.Background or GoodType.Tile:
                app.GetSystem<CollectionSystem>().Model.GetItemByIDOnly(goods.IntID)?.IsUnlock.Value = true;
                break;
            case GoodType.Manual_Time:
                // Once per reward, whatever its count; a row without a duration gives none.
                app.GetSystem<ManualValueSystem>().InfiniteManualSecondTime.AddClamped(Math.Max(0, goods.GetLimitTimeSecond()));
                break;
            case GoodType.GoldBrick:
                app.GetSystem<ValuableBookSystem>().AddBrick(reward.Count);
                break;
        }
    }

    /// <summary>The error for a power-up goods row whose power-up does not exist.</summary>
    public static string NoPowerup(GoodsData goods) => $"Goods {goods.IntID} is the power-up {goods.ConnectID}, which does not exist";

    /// <summary>Reports coins spent on items to analytics. It changes no balance.</summary>
    public static void ConsumeCoin(double consumeCoinAmount, int buyItemNumber, string itemName) =>
        TDGAManager.OnPurchase(itemName, buyItemNumber, consumeCoinAmount / buyItemNumber);
}
