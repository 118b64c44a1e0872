namespace Tesselune.Tools.Monkey;

/// <summary>Everything an ad or a purchase can pay, read from the running game, to tell whether something was paid.</summary>
internal sealed record Purse(Wallet Wallet, int InfiniteLifeSeconds, bool IsAdRemoved, int PotCoins)
{
    public static Purse Read()
    {
        var app = App.Instance;
        return new(
            Wallet.Read(),
            app.GetSystem<ManualValueSystem>().InfiniteManualSecondTime.Value,
            app.Model.IsAdRemoved.Value,
            app.GetSystem<SavingPotSystem>().TotalCoin.Value);
    }

    /// <summary>Whether this purse holds more of anything than the earlier one, lives included.</summary>
    public bool HasGained(Purse before) =>
        before.Wallet.Gains(Wallet) is not null
        || Wallet.Lives > before.Wallet.Lives
        || InfiniteLifeSeconds > before.InfiniteLifeSeconds
        || (IsAdRemoved && !before.IsAdRemoved);
}
