namespace Tesselune.Meta;

/// <summary>Tells how much of a goods row the player has.</summary>
public static class GoodsExtension
{
    /// <summary>The coins, 1 or 0 for the removal of ads, and -1 for every other kind.</summary>
    public static int GetGoodsNum(this GoodsData goods) => goods.Type switch
    {
        GoodType.Coin => App.Instance.CurrencyModel.Coin.Value,
        GoodType.RemoveAD => App.Instance.Model.IsAdRemoved.Value ? 1 : 0,
        _ => -1,
    };
}
