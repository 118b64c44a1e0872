/*
 * Covers what greets the player on the home screen: the offer that is chosen and the gains that
 * fly into the top bar. The choice depends on a return count, the level, finished maps and
 * purchases, which the tests set through the save or on the running app. A fly-in needs the old
 * balances stored before the gains are booked and then a trip home, and its mask has to be gone at
 * the end.
 */
namespace Tesselune.Tests.Meta;

public class PopUpTests
{
    private static GiftBagSystem GiftBags => App.Instance.GetSystem<GiftBagSystem>();

    /// <summary>
    /// Each choice moves the rotation on by a step, so the number and order of the calls decide the
    /// answers.
    /// </summary>
    private static List<PopPageType> Choices(int count) => [.. Enumerable.Range(0, count).Select(_ => PopPageTypeHelper.GetNeedShowPage())];

    [Fact]
    public void ARotationOfOffersComesOnEverySecondReturnFromLevelEleven()
    {
        // The count 4 is even and brings offers, while 5 is odd and brings none. At 6 the count
        // would allow one again, so the level lowered to 10 is what gives Null.
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(11).WithMaps(1, 8, 0));
        GiftBags.PopNumberOfTimes = 4;
        Assert.Equal([PopPageType.GiftBag1, PopPageType.GiftBag2, PopPageType.GiftBag1], Choices(3));

        GiftBags.PopNumberOfTimes = 5;
        Assert.Equal(PopPageType.Null, PopPageTypeHelper.GetNeedShowPage());

        GiftBags.PopNumberOfTimes = 6;
        App.Instance.LevelModel.MaxUnlockLevel.Value = 10;
        Assert.Equal(PopPageType.Null, PopPageTypeHelper.GetNeedShowPage());
    }

    [Fact]
    public void AFirstPurchaseRestartsTheRotationAndAChapterOfferNeedsAFinishedMap()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12));
        GiftBags.PopNumberOfTimes = 4;
        // No map is finished in this save, so GiftBag2 is passed over and GiftBag1 comes twice
        // running.
        Assert.Equal([PopPageType.GiftBag1, PopPageType.GiftBag1], Choices(2));

        App.Instance.Model.PlusPurchaseTime();
        App.Instance.Model.SetAdRemoved();
        App.Instance.Model.PlusPurchaseTime();
        Assert.Equal(3, PopPageTypeHelper.GetCurrentLevel());
        Assert.Equal(PopPageType.GiftBag1, PopPageTypeHelper.GetNeedShowPage());
        Assert.Equal(1, PopPageTypeHelper.CurrentPopLevelIndex);
    }

    [Fact]
    public void TheFirstHomeScreenOfARunMayOpenAnOfferWhichClosesByItsButton()
    {
        using var game = TestGame.Start(Saves.AtLevel(12));
        game.WaitForScene("Home");
        game.WaitFor<GiftBagPage>();

        game.ClosePopUps();

        Assert.False(game.IsShown<GiftBagPage>());
        game.TurnHomePage(0);
    }

    [Fact]
    public void TheGainsOfALevelFlyIntoTheTopBarOnTheWayHome()
    {
        using var game = TestGame.Start(Saves.AtLevel(10).WithCoins(100).WithActionPoints(2));
        game.WaitForScene("Home");
        // The counters start from the values stored here, so this has to run before the balances
        // change. Home then opens at 100 and 2 and ends at 150 and 3.
        App.Instance.GetSystem<PopPageOrAnimSystem>().EnterGameSaveTempValue();
        App.Instance.CurrencyModel.Coin.Value = 150;
        App.Instance.CurrencyModel.ActionPoints.Value = 3;

        App.Instance.BackHome();
        game.WaitForScene("Home");
        var frame = game.HomeView<HomeMainUI>();
        Assert.Equal("100", frame.CoinCounter.GetInChildren<Text>()!.Value);
        Assert.Equal("2", frame.ActionPointCounter.GetInChildren<Text>()!.Value);

        game.Run(5);
        Assert.Equal("150", frame.CoinCounter.GetInChildren<Text>()!.Value);
        Assert.Equal("3", frame.ActionPointCounter.GetInChildren<Text>()!.Value);
        Assert.False(CoinFlyAnim.Instance.IsMaskActive);
    }

    [Fact]
    public void AWonLevelPlayedFromTheHallFliesItsCoinsAndMoonstoneHome()
    {
        using var game = TestGame.StartAtHome(Saves.AtLevel(12).WithCoins(50).WithActionPoints(1));
        game.Tap<DynamicPlayGame>("LevelButton");
        game.WaitForPlay();
        game.WinLevel();
        game.WaitForWinButtons();
        game.Tap<InGameWinUI>("Home");
        game.WaitForScene("Home");

        var frame = game.HomeView<HomeMainUI>();
        Assert.Equal("50", frame.CoinCounter.GetInChildren<Text>()!.Value);
        Assert.Equal(13, game.Level);
        game.Run(5);
        // The gain is not fixed here: the counters are compared with the balance itself, and the
        // last check makes sure that both have grown.
        Assert.Equal($"{game.Coins}", frame.CoinCounter.GetInChildren<Text>()!.Value);
        Assert.Equal($"{game.ActionPoints}", frame.ActionPointCounter.GetInChildren<Text>()!.Value);
        Assert.True(game.Coins > 50 && game.ActionPoints > 1);
    }

    [Fact]
    public void LeavingDuringTheFlyInEndsItQuietly()
    {
        using var game = TestGame.Start(Saves.AtLevel(10).WithCoins(100));
        game.WaitForScene("Home");
        App.Instance.GetSystem<PopPageOrAnimSystem>().EnterGameSaveTempValue();
        App.Instance.CurrencyModel.Coin.Value = 400;

        App.Instance.BackHome();
        game.WaitForScene("Home");
        // The scene is left 0.6 seconds into the fly-in. The mask has to be off already in the
        // Loading scene and still be off after 6 seconds at home.
        game.Run(0.6f);
        SceneManager.LoadScene("Loading");
        game.WaitForScene("Loading");
        Assert.False(CoinFlyAnim.Instance.IsMaskActive);
        game.WaitForScene("Home");
        game.Run(6);

        Assert.False(CoinFlyAnim.Instance.IsMaskActive);
    }
}
