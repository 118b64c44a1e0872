/*
 * Plays the weekly brick book through whole trips home, with a running game and a book of two
 * stages. Bricks are added inside the callback of ComeHomeFromALevel; the reward dialog then opens
 * on the way home, and its Claim button pays the stage and moves the counters on. The tests read
 * the book from the live app, so Book and Counters need a started TestGame. Restart, with or
 * without a kill, shows what the save has kept.
 */
namespace Tesselune.Tests.Meta;

public class ValuableBookTests
{
    // Two stages: 20 coins for 10 bricks, then a life for 20 more.
    private static readonly Setup TwoStages = new()
    {
        Content =
        {
            ["config/ValuableBookConfig.json"] = """
                {"Rows": [
                  {"IntID": 1, "GoldBrickNumber": 10, "Reward": {"Count": 20, "GoodsID": 1}},
                  {"IntID": 2, "GoldBrickNumber": 20, "Reward": {"Count": 1, "GoodsID": 2}}
                ]}
                """,
        },
    };

    /// <summary>
    /// Looked up anew on each read, so no test holds a system across game.Restart.
    /// </summary>
    private static ValuableBookSystem Book => App.Instance.GetSystem<ValuableBookSystem>();

    /// <summary>
    /// Earned runs ahead of Shown while a full stage waits for its claim. With 25 bricks the three
    /// read (1, 25, 10), Shown stopping at the stage's 10; the claim takes 10 off and leaves (2,
    /// 15, 15).
    /// </summary>
    private static (int Stage, int Earned, int Shown) Counters => (Book.ValuableIndex.Value, Book.AccGoldenBrick.Value, Book.DisplayGoldenBrick.Value);

    [Fact]
    public void TwentyFiveBricksPayTheFirstStageOnItsClaimAndShowFifteenOfTheSecond()
    {
        using var game = TestGame.StartAtHome(Saves.AtLevel(12).WithCoins(100), TwoStages);
        Assert.True(game.Shows("0/10") && game.Shows("x20") && game.Shows("4D11h"));

        game.ComeHomeFromALevel(() => Book.AddBrick(25));
        game.WaitFor<ValuableBookRewardDialog>(seconds: 15);
        game.Run(0.5f);
        // The dialog is open but the stage is unpaid: the 20 coins come with the claim.
        Assert.Equal(100, game.Coins);
        Assert.Equal((1, 25, 10), Counters);

        game.Tap<ValuableBookRewardDialog>("Claim");
        game.WaitForTheWayHome();
        game.ClosePopUps();

        Assert.Equal(120, game.Coins);
        Assert.Equal("120", game.HomeView<HomeMainUI>().CoinCounter.GetInChildren<Text>()!.Value);
        Assert.Equal((2, 15, 15), Counters);
        Assert.True(game.Shows("15/20") && game.Shows("x1"));
        Assert.False(game.IsShown<ValuableBookRewardDialog>());

        var bar = game.HomeView<HomeHallUI>().ValuableBookBar;
        Assert.Equal("icons/undo", bar.GetSprite(GoodsConfig.Instance.GetConfigByID(5)!)!.Name);
        // The error has to be announced before the GetSprite call that raises it.
        game.ExpectError("Goods 99 is the power-up 42, which does not exist");
        Assert.Null(bar.GetSprite(new() { IntID = 99, Type = GoodType.Powerup, ConnectID = 42 }));
        // The 40 minutes are dropped, not rounded up to a sixth hour.
        bar.SetRemainRefreshTime(new TimeSpan(2, 5, 40, 0));
        Assert.True(game.Shows("2D5h"));
    }

    [Fact]
    public void TheLastStageClosesTheWeekAndTheBarIsGoneUntilMonday()
    {
        // Both counters start at 15 of 20, so the 5 bricks below fill the last stage exactly.
        var save = Saves.AtLevel(12).With("ValuableStage", 2).With("ValuableBookSystem_AccGoldenBrick", 15).With("ValuableBookSystem_DisplayGoldenBrick", 15);
        using var game = TestGame.StartAtHome(save, TwoStages);

        game.ComeHomeFromALevel(() => Book.AddBrick(5));
        game.Tap<ValuableBookRewardDialog>("Claim");
        game.Run(1);
        Assert.True(game.Shows("A new one opens on Monday"));
        game.WaitForTheWayHome();
        Assert.Equal(6, game.Lives);
        Assert.True(Book.IsCompletedThisWeek.Value);

        // Bricks won after the book is completed are not counted: nine more leave it at (1, 0, 0).
        game.ComeHomeFromALevel(() => Book.AddBrick(9));
        game.WaitForTheWayHome();
        Assert.Equal((1, 0, 0), Counters);
        Assert.Null(game.Find<HomeHallUI>("ValuableBookBar"));

        // A fresh start shows 4D11h left in the first test, so six days away outlast the week.
        game.Restart(away: TimeSpan.FromDays(6));
        game.WaitForScene("Home");
        game.ClosePopUps();
        Assert.False(Book.IsCompletedThisWeek.Value);
        Assert.True(game.Shows("0/10"));
    }

    [Fact]
    public void TheWeekOverMessageHasGoneBeforeTheOfferOfTheWayHomeOpens()
    {
        var save = Saves.AtLevel(12).With("ValuableStage", 2).With("ValuableBookSystem_AccGoldenBrick", 15).With("ValuableBookSystem_DisplayGoldenBrick", 15);
        using var game = TestGame.StartAtHome(save, TwoStages);
        // Offers come on every second way home; this one has none.
        game.ComeHomeFromALevel();
        game.WaitForTheWayHome();
        game.Run(1);

        game.ComeHomeFromALevel(() => Book.AddBrick(5));
        game.Tap<ValuableBookRewardDialog>("Claim");
        game.WaitUntil(() => game.Shows("A new one opens on Monday"));
        // Stepping one frame at a time catches even a single frame in which message and offer
        // overlap.
        while (game.Shows("A new one opens on Monday"))
        {
            Assert.False(IsAnOfferOpen(), "An offer opens under the week-over message");
            game.Frame();
        }
        // Without an offer in the end, the loop above would have passed for want of anything to
        // see.
        game.WaitUntil(IsAnOfferOpen, seconds: 5);

        static bool IsAnOfferOpen() => Scenes.Root.GetAllInChildren<GiftOfferPage>().Any() || DialogManager.ListActiveDialog.Any();
    }

    [Fact]
    public void AGameClosedBetweenAStageFillingAndItsClaimPaysTheStageOnceOnTheNextWayHome()
    {
        using var game = TestGame.StartAtHome(Saves.AtLevel(12).WithCoins(100), TwoStages);
        game.ComeHomeFromALevel(() => Book.AddBrick(12));
        game.WaitFor<ValuableBookRewardDialog>(seconds: 15);

        game.Restart(killed: true);
        game.WaitForScene("Home");
        game.ClosePopUps();
        Assert.Equal(100, game.Coins);
        Assert.Equal((1, 12, 10), Counters);
        Assert.True(game.Shows("10/10"));

        // No bricks are added here; the full stage kept in the save is enough to bring the dialog
        // back.
        game.ComeHomeFromALevel();
        game.Tap<ValuableBookRewardDialog>("Claim");
        game.WaitForTheWayHome();
        Assert.Equal(120, game.Coins);
        Assert.Equal((2, 2, 2), Counters);

        // The second kill shows that the claim itself was saved; a lost claim would pay again and
        // give 140 coins.
        game.Restart(killed: true);
        game.WaitForScene("Home");
        game.ClosePopUps();
        game.ComeHomeFromALevel();
        game.WaitForTheWayHome();
        Assert.Equal(120, game.Coins);
        Assert.Equal((2, 2, 2), Counters);
        Assert.True(game.Shows("2/20"));
    }
}
