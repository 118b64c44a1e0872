using Orlimar;

namespace Tesselune.DevTools;

/// <summary>Terminal commands that give the player currencies and golden bricks.</summary>
public static class TestHelper
{
    [RegisterCommand("AddActionPoint", Help = "增加行动点")]
    public static void AddActionPoint(int number) => App.Instance.CurrencyModel.ActionPoints.AddClamped(number);

    [RegisterCommand("AddCoin", Help = "增加金币")]
    public static void AddCoin(int number) => App.Instance.CurrencyModel.Coin.AddClamped(number);

    /// <summary>Nothing is added once the week's book is completed.</summary>
    [RegisterCommand("AddGoldBrick", Help = "增加金砖")]
    public static void AddGoldBrick(int number) => App.Instance.GetSystem<ValuableBookSystem>().AddBrick(number);
}
