namespace Tesselune.Tests.Meta;

public class RemoveAdsTests
{
    [Fact]
    public void APlayerWhoBuysTheRemovalOfAdsInTheHallReadsThatTheyAreGone()
    {
        using var game = TestGame.StartAtHome(Saves.AtLevel(12));
        game.TurnHomePage(1);

        game.Tap<HomeHallUI>("RemoveAds");
        game.Pay();
        game.Run(0.5f);

        Assert.True(App.Instance.Model.IsAdRemoved.Value);
        Assert.True(game.Shows("Ads removed."));
    }
}
