namespace Tesselune.Tools.Gallery;

internal static class EconomyShots
{
    [Shots]
    public static void LivesPage(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(Saves.New.WithLives(5).WithCoins(1280), album.Setup);
        Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/orchard")));
        var page = DialogManager.Instance.GetDialog<ManualValuePage>();
        page.Show();
        album.Take(game, "lives-full");

        var lives = App.Instance.GetSystem<ManualValueSystem>();
        lives.DeductManual(3);
        album.Take(game, "lives-recovering");

        RewardClaimHandle.ClaimReward(new RewardData { Count = 1, GoodsID = 10 }, "StorePackage");
        album.Take(game, "lives-infinite");
    }

    [Shots]
    public static void SavingPot(Album album)
    {
        foreach (var (name, coins) in (ReadOnlySpan<(string, int)>)[("filling", 120), ("breakable", 330), ("full", 480)])
        {
            using var game = TestGame.StartOnEmptyScene(Saves.New.WithCoins(1280).With("SavingPotTotalCoin", coins), album.Setup);
            Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/pond")));
            DialogManager.Instance.GetDialog<SavingPotPage>().Show(null);
            album.Take(game, $"saving-pot-{name}", after: 1.5f);
        }
    }

    [Shots]
    public static void Streak(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(setup: album.Setup);
        var panel = Component.Create<WinningStreakPanel>();
        Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/woods"), Kit.Dimmer(0.7f), panel));
        panel.Show(2, 3, null);
        album.Take(game, "streak-flip-in", after: 0.25f);
        album.Take(game, "streak-number", after: 1.2f);
        album.Take(game, "streak-chest", after: 1.6f);

        panel.ShowLose(7);
        album.Take(game, "streak-warning", after: 1.5f);
        panel.ShowSplit(null);
        album.Take(game, "streak-broken", after: 0.3f);
    }

    [Shots]
    public static void MoneyWallet(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12), album.Setup);
        game.EnterLevel();
        game.InGame.GetView<InGameMoneyClaimUI>().HandleClickMoneyTile(Screen.Size / 2 + new Vector2(-150, 250));
        album.Take(game, "money-wallet-flight", after: 0.3f);
        album.Take(game, "money-wallet-offer", after: 1);
    }
}
