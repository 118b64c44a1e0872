namespace Tesselune.Tests.Meta;

public class RemoveAdsTests
{
    [Fact]
    public void APlayerWhoBuysTheRemovalOfAdsInTheHallReadsThatTheyAreGone()
    {
        using var game = TestGame.Start(Saves.AtLevel(12));
        game.WaitForScene("Home");
        game.ClosePopUps();
        game.TurnHomePage(1);

        game.Tap<HomeHallUI>("RemoveAds");
        game.Pay();
        game.Run(0.5f);

        Assert.True(App.Instance.Model.IsAdRemoved.Value);
        Assert.True(game.Shows("Ads removed."));
    }
}
