/*
 * Buys the removal of ads from the hall and from the pause screen, and checks that the screen
 * follows the grant even when it arrives after the player has stopped waiting.
 */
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

    [Fact]
    public void APauseScreenThatSoldTheRemovalOfAdsTooLateForItsWaitStillHidesItsButtonWhenItIsGranted()
    {
        using var game = TestGame.StartLevel(12);
        game.StartAdsAndStore();
        ((LocalStore)OutsideServices.Store).Latency = 60;
        game.Pause(TimeSpan.FromMinutes(1));
        game.Run(1);

        game.Tap<InGamePauseUI>("remove_ads_button");
        game.Tap<LocalStoreSheet>("Buy");
        // The store answers after 60 seconds, later than the mask offers its Close. Closing ends
        // only the wait: the purchase goes on, and the button stays until the grant arrives.
        game.Run(WaitingMask.OfferCloseAfterSeconds);
        game.Tap<WaitingMask>("Close");
        Assert.NotNull(game.Find<InGamePauseUI>("remove_ads_button"));

        game.Run(60);
        Assert.True(App.Instance.Model.IsAdRemoved.Value);
        Assert.True(game.InGame.GetView<InGamePauseUI>().IsActiveAndEnabled);
        Assert.Null(game.Find<InGamePauseUI>("remove_ads_button"));
    }
}
