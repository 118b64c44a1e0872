using Orlimar;

namespace Tesselune.DevTools;

/// <summary>Terminal commands that give the player currencies.</summary>
public static class TestHelper
{
    [RegisterCommand("AddActionPoint", Help = "增加行动点")]
    public static void AddActionPoint(int number) => App.Instance.CurrencyModel.ActionPoints.AddClamped(number);

    [RegisterCommand("AddCoin", Help = "增加金币")]
    public static void AddCoin(int number) => App.Instance.CurrencyModel.Coin.AddClamped(number);
}
