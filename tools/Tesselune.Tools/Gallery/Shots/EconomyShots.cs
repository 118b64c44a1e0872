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
}
