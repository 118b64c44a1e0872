namespace Tesselune.Meta;

/// <summary>The two ends of a coin flight.</summary>
public sealed class CoinFlyUnit(Node form, Node to) : Component
{
    public void Play(int num, Action? onCompleted) => CoinFlyAnim.Instance.Play(num, form.ScreenPosition, to.ScreenPosition, onCompleted);
}

/// <summary>A counter that follows the player's coins. With a fly unit, a gain flies in before the number rolls up.</summary>
public sealed class CoinDisplayBar(CoinFlyUnit? unit = null) : Component
{
    private const int MostFlyingCoins = 20;

    private IntNumberDisplayer _displayer = null!;

    private static PersistenceData<int> Coin => App.Instance.CurrencyModel.Coin;

    protected override void Build()
    {
        Node.Sized(250, 76).Add(Kit.Counter("icons/coin", out var number));
        _displayer = number.Having(new NumberScaleAnim()).Node.AddComponent(new IntNumberDisplayer());
    }

    protected override void OnEnable()
    {
        _displayer.ResetNumber(Coin.Value);
        Listen(Coin.OnValueChange, OnCoinChange);
    }

    private void OnCoinChange(int old, int coins)
    {
        if (unit is not null && coins > old)
            unit.Play(Math.Min(coins - old, MostFlyingCoins), () => _displayer.Number = Coin.Value);
        else
            _displayer.Number = coins;
    }
}
