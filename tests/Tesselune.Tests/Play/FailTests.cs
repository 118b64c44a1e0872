/*
 * Plays a level to its loss and checks the ways on from there: a revive by send-back, coins or ad,
 * or giving up through the confirmation screen. Most tests prepare a save with known stock, enter
 * the level, call FailLevel, tap named buttons, then compare state, stock, coins, streak and
 * lives. The ad tests also steer the ad network, so that an ad fails to show, or its end is told
 * late or not at all. Private helpers bring a game to the give-up question or to an ad whose end
 * is still held back.
 */
using Tesselune.Tests.Services;
using static Tesselune.Tests.Play.Boards;

namespace Tesselune.Tests.Play;

public class FailTests
{
    /// <summary>
    /// Both properties look the object up through App.Instance on each use, so they need a running
    /// game and follow the one that is current.
    /// </summary>
    private static PowerupItem SlotBack => App.Instance.GetSystem<PowerupSystem>().GetItemByType(PowerupType.SlotBack);
    private static WinningStreakSystem Streak => App.Instance.GetSystem<WinningStreakSystem>();

    /// <summary>
    /// The life goes at the first loss (5 to 4). Reviving and losing again leaves it at 4, and the
    /// journal gains one item_use over that stretch.
    /// </summary>
    [Fact]
    public void AnOwnedSendBackRevivesOnceAndASecondFailTakesNoSecondLife()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).WithLives(5).With("PowerupItem_OwnNum_1", 2));
        game.EnterLevel();
        game.FailLevel();
        Assert.Equal(4, game.Lives);
        Assert.Equal(1, Journal.Count(game, "item_use"));
        Assert.Equal(InGameFailedUI.ReviveType.Powerup, game.InGame.GetView<InGameFailedUI>().GetCurrentReviveType());

        var revive = game.Reach<InGameFailedUI>("Revive");
        // Both taps go to the same point, as a quick double tap would. The second must not use
        // another send-back, so the stock goes from 2 to 1.
        game.Tap(revive);
        game.Tap(revive);
        Assert.Equal((InGameState.Playing, 1), (game.InGame.State, SlotBack.OwnNum.Value));

        game.FailLevel();
        Assert.Equal(4, game.Lives);
        Assert.Equal(2, Journal.Count(game, "item_use"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuickTapsWhileTheReviveSendsTilesBackTakeOnlyTheRoomThatIsThere(bool undoTheLast)
    {
        // The bar is lost with A A B B C C D; below lie C C D X to tap as the revive sends D, C and C back.
        const int a = 0, b = 1, c = 2, d = 3, x = 4;
        int[] lost = [a, a, b, b, c, c, d];
        // The seven tiles to lose with lie in row 0 at columns 0, 3 up to 18, in bar order. The
        // four to tap later lie in row 3, so no tile covers another.
        Spot[] board = [.. lost.Select((face, i) => new Spot(i * 3, 0, Type: face)), new(0, 3, Type: c), new(3, 3, Type: c), new(6, 3, Type: d), new(9, 3, Type: x)];
        using var game = Boards.Play(As([board]));
        var match = game.InGame.MatchModel;
        foreach (var i in Enumerable.Range(0, lost.Length))
            game.TapTile(game.At(i * 3, 0));
        game.WaitUntil(() => game.InGame.State == InGameState.Failed, seconds: 3);

        var use = game.Reach<InGameFailedUI>("Revive");
        game.Tap(use);
        Assert.Equal(InGameState.Playing, game.InGame.State);

        // The second half of a quick double tap on Use is spent; the taps after it reach the board at once.
        game.Tap(use);
        Assert.False(Input.WouldSpendPressAt(game.At(0, 3).Node.ScreenPosition));
        foreach (var column in new[] { 0, 3, 6, 9 })
            game.TapTile(game.At(column, 3));
        // The tile must still be in flight here, so that the Undo below meets a tile that has not
        // reached its slot while the send-back is under way.
        var last = match.GetLastSelectBlockInSlot()!;
        Assert.Equal(TileBlockState.FlyToSlot, last.Model.State);
        if (undoTheLast)
            game.Tap(game.InGame.GetView<InGamePlayingUI>().GetPowerupButton(PowerupType.Undo).Node.ScreenPosition);
        game.Run(1);

        // The first C found the one slot that D left; the rest met a full bar, whose C C were still to go.
        int[] kept = undoTheLast ? [a, a, b, b] : [a, a, b, b, c];
        Assert.Equal((InGameState.Playing, string.Join(" ", kept)), (game.InGame.State, string.Join(" ", match.TileInSlots.Select(tile => tile.Data.TileData.Type))));
        Assert.All(match.TileInSlots, tile => Assert.Equal(TileBlockState.InSlot, tile.Model.State));
        // The tiles went back last one first: D from column 18, then the C's from 15 and 12, each
        // on a pile of its own. A late tap that upset the send-back would show here as a wrong
        // tile or order.
        Assert.Equal([[game.At(18, 0)], [game.At(15, 0)], [game.At(12, 0)]], match.BackSlot);
        // X was refused while the bar was full. With the three tiles gone there is room, so the
        // same tile can now be taken, which shows that the refusal left it usable.
        game.TapTile(game.At(9, 3));
        Assert.Contains(game.At(9, 3), match.TileInSlots);
    }

    /// <summary>
    /// The price is 60, and holding exactly that is not enough: 60 coins open the store and stay
    /// untouched, while 61 revive and leave 1.
    /// </summary>
    [Fact]
    public void CoinsReviveOnlyAboveThePriceAndOpenTheStoreBelowIt()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).WithCoins(60).With("PowerupItem_OwnNum_1", 0));
        game.EnterLevel();
        game.FailLevel();
        game.Tap<InGameFailedUI>("Revive");
        game.WaitUntil(() => DialogManager.Instance.IsActive<StorePage>());
        Assert.Equal((60, InGameState.Failed), (game.Coins, game.InGame.State));

        // The store has to close first, since the next tap is meant for the fail screen beneath
        // it.
        DialogManager.Instance.GetDialog<StorePage>().Deactivate();
        App.Instance.CurrencyModel.Coin.Value = 61;
        game.Tap<InGameFailedUI>("Revive");
        Assert.Equal((1, InGameState.Playing), (game.Coins, game.InGame.State));
    }

    /// <summary>
    /// With EndReviveType at 1 the main Revive button itself plays the ad and the separate AdRevive
    /// button is absent. The send-back stock is 0, so after the ad has been used the next loss
    /// falls to coins.
    /// </summary>
    [Fact]
    public void TheAdReviveIsOfferedOncePerLevelWhenTheRemoteSaysSo()
    {
        using var game = TestGame.StartWithAdsAndStore(Saves.AtLevel(12).With("PowerupItem_OwnNum_1", 0).WithCoins(500));
        game.EnterLevel();
        App.Instance.GetSystem<RemoteControlSystem>().EndReviveType.Value = 1;
        game.FailLevel();
        game.Run(1.5f);
        Assert.Null(game.Find<InGameFailedUI>("AdRevive"));

        game.Tap<InGameFailedUI>("Revive");
        // An ad broken off midway neither revives nor uses up the offer, so the same button can
        // start another one.
        game.WatchAd(toTheEnd: false);
        Assert.Equal(InGameState.Failed, game.InGame.State);
        game.Tap<InGameFailedUI>("Revive");
        game.WatchAd();
        Assert.Equal(InGameState.Playing, game.InGame.State);

        game.FailLevel();
        Assert.Equal(InGameFailedUI.ReviveType.Coin, game.InGame.GetView<InGameFailedUI>().GetCurrentReviveType());
    }

    /// <summary>
    /// The main button stays with the owned send-back while AdRevive is a second way on. Two rounds
    /// show that the ad revive, unlike the one on the main button, is not used up by the first
    /// loss.
    /// </summary>
    [Fact]
    public void WithTheRemoteAtNoughtTheExtraAdReviveComesWithTheRestartAndServesEveryFail()
    {
        using var game = TestGame.StartWithAdsAndStore(Saves.AtLevel(12).WithLives(5).With("PowerupItem_OwnNum_1", 1));
        game.EnterLevel();
        for (var fail = 0; fail < 2; fail++)
        {
            game.FailLevel();
            var screen = game.InGame.GetView<InGameFailedUI>();
            Assert.Equal(InGameFailedUI.ReviveType.Powerup, screen.GetCurrentReviveType());
            // Neither button takes taps at first. Once AdRevive can be reached, Restart must be
            // tappable too, so the player is not offered the ad without the way out.
            Assert.Null(TestHost.TapPoint(game.Find<InGameFailedUI>("Restart")));
            Assert.Null(TestHost.TapPoint(game.Find<InGameFailedUI>("AdRevive")));

            var adRevive = game.Reach<InGameFailedUI>("AdRevive");
            Assert.NotNull(TestHost.TapPoint(game.Find<InGameFailedUI>("Restart")));
            game.Tap(adRevive);
            game.Tap(adRevive);
            game.WatchAd();
            Assert.Equal(InGameState.Playing, game.InGame.State);
        }
        // The ad revives left the one send-back in stock, and two losses cost one life, as the
        // first revive keeps the level going.
        Assert.Equal((1, 4), (SlotBack.OwnNum.Value, game.Lives));
    }

    [Theory]
    [InlineData(1)] // the ad's Play On alone
    [InlineData(0)] // a Play On and the extra ad revive under it
    public void TheFailPanelEndsJustBelowTheLowestOfItsButtons(int endReviveType)
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12));
        game.EnterLevel();
        App.Instance.GetSystem<RemoteControlSystem>().EndReviveType.Value = endReviveType;
        game.FailLevel();
        game.Run(2);

        var panel = game.Find<InGameFailedUI>("Panel")!;
        // With EndReviveType at 1 there is no AdRevive node; OfType drops the null, and the lowest
        // edge is then that of Revive.
        var lowest = ((string[])["Revive", "AdRevive"]).Select(game.Find<InGameFailedUI>).OfType<Node>().Min(button => button.ScreenRect.Min.Y);
        // Turns screen pixels into the panel's own units, so the range holds at whatever scale the
        // panel is drawn. For example, 25 pixels on a panel drawn at half size are 50 units,
        // inside 30 to 70.
        var band = (lowest - panel.ScreenRect.Min.Y) * panel.Width / panel.ScreenRect.Width;
        Assert.InRange(band, 30, 70);
    }

    [Fact]
    public void AnAdReviveThatCannotBeShownLeavesTheFailScreenAsItWas()
    {
        using var game = TestGame.StartWithAdsAndStore(Saves.AtLevel(12).WithLives(5).With("PowerupItem_OwnNum_1", 1));
        game.EnterLevel();
        game.FailLevel();
        var rewarded = ((LocalAdNetwork)OutsideServices.AdNetwork).Rewarded;
        rewarded.FailsToDisplay = true;
        // Counts the events logged so far, so that the check below looks at those of the failed
        // try alone. An ad that did not show must be logged neither as completed nor as cancelled.
        var mark = AdWorld.EventsOf(game).Count;

        game.Tap(game.Reach<InGameFailedUI>("AdRevive"));
        game.Run(15);
        Assert.False(game.IsShown<SampleAdCard>());
        Assert.DoesNotContain(AdWorld.EventsOf(game).Skip(mark), e => e is "Reward_Completed" or "Reward_Cancel");

        // The screen asks again, and its other ways on take taps.
        rewarded.FailsToDisplay = false;
        game.Tap<InGameFailedUI>("AdRevive");
        game.WatchAd(toTheEnd: false);
        Assert.Equal(InGameState.Failed, game.InGame.State);
        // The send-back stock was 1 before the ad attempts; finding it at 0 now shows that neither
        // the failed ad nor the cancelled one touched it.
        game.Tap<InGameFailedUI>("Revive");
        Assert.Equal((InGameState.Playing, 0), (game.InGame.State, SlotBack.OwnNum.Value));
    }

    [Fact]
    public void AnAdReviveThatIsNeverAnsweredLetsTheScreenGoAndOneThatEndsLateStillRevives()
    {
        using var game = QuietAdNetwork.StartOnEmptyScene(Saves.AtLevel(12).WithLives(5).With("PowerupItem_OwnNum_1", 0), out var ads);
        game.EnterLevel();
        game.FailLevel();

        // The ad is watched, but the network never tells of it: after a while the screen takes taps again.
        ads.Rewarded.IsQuiet = true;
        var adRevive = game.Reach<InGameFailedUI>("AdRevive");
        game.Tap(adRevive);
        game.WatchAd();
        // Counting RewardSeconds for the watching, this stops about 2 seconds short of
        // AdAnswerSeconds, where a tap must still do nothing. The 3 seconds run after it pass the
        // limit, and the same tap then opens a new ad.
        game.Run(MAXSDKManager.AdAnswerSeconds - SampleAdCard.RewardSeconds - 2);
        game.Tap(adRevive);
        Assert.False(game.IsShown<SampleAdCard>());
        game.Run(3);
        game.Tap(adRevive);
        game.WaitFor<SampleAdCard>(seconds: 1);

        // This one is told, but only after the screen was let go, and it revives then.
        ads.Rewarded.IsQuiet = false;
        // The ad card is left open past the limit, so the screen has stopped waiting when the
        // reward comes. The answer must still count, because the loss it was asked for is still
        // standing.
        game.Run(MAXSDKManager.AdAnswerSeconds + 5);
        Assert.Equal(InGameState.Failed, game.InGame.State);
        game.WatchAd();
        Assert.Equal(InGameState.Playing, game.InGame.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALateAdReviveWaitsForTheGiveUpQuestionOverItsLossAndIsDroppedWhenThePlayerGivesUp(bool givesUp)
    {
        using var game = StartWithUntoldAds(Saves.AtLevel(12).WithLives(5).With("PowerupItem_OwnNum_1", 0), out var ads);
        game.FailLevel();
        // With no bricks and no streak to lose, the question needs a single tap on Exit. Otherwise
        // a warning would come first and the scene would not change.
        game.InGame.RewardModel.GoldBrickNum.Value = 0;
        WatchUntoldRevive(game, ads);

        game.Tap<InGameFailedUI>("Restart");
        // The answer arrives while the question covers the fail screen. Reviving now would start
        // play beneath an open question, so the state must stay Failed until the player has
        // chosen.
        ads.Rewarded.TellLate();
        game.Run(1);
        Assert.Equal(InGameState.Failed, game.InGame.State);
        Assert.True(game.InGame.GetView<InGameLoseSureUI>().IsActiveAndEnabled);

        if (givesUp)
        {
            game.Tap<InGameLoseSureUI>("Exit");
            game.WaitForScene(SceneManager.HomeScene);
            // The dropped revive must not turn into a send-back that the player keeps for later.
            Assert.Equal(0, SlotBack.OwnNum.Value);
            return;
        }
        game.Tap<InGameLoseSureUI>("Close");
        game.WaitUntil(() => game.InGame.State == InGameState.Playing, seconds: 2, what: "the late revive");
        // Seven tiles fill the bar, so fewer than seven shows that the revive made room. The stock
        // stays 0, as the ad's send-back is spent at once.
        Assert.True(game.InGame.MatchModel.TileInSlots.Count < 7);
        Assert.Equal(0, SlotBack.OwnNum.Value);
    }

    [Fact]
    public void ALateAdReviveOfALossPaidForWithCoinsLeavesALaterLossAlone()
    {
        using var game = StartWithUntoldAds(Saves.AtLevel(12).WithLives(5).WithCoins(500).With("PowerupItem_OwnNum_1", 0), out var ads);
        game.FailLevel();
        WatchUntoldRevive(game, ads);
        game.Tap<InGameFailedUI>("Revive");
        // The coin revive costs 60, so 500 becomes 440. The ad asked for during this loss is still
        // unanswered.
        Assert.Equal((InGameState.Playing, 440), (game.InGame.State, game.Coins));

        game.FailLevel();
        // The held-back ad belongs to the first loss, which coins have already settled. Its answer
        // must neither revive the second loss nor add a send-back nor change the coins.
        ads.Rewarded.TellLate();
        game.Run(2);
        Assert.Equal(InGameState.Failed, game.InGame.State);
        Assert.True(game.InGame.GetView<InGameFailedUI>().IsActiveAndEnabled);
        Assert.Equal((0, 440), (SlotBack.OwnNum.Value, game.Coins));
    }

    // A lost level 12 with a streak at stake and some gold bricks won, whose give-up question is answered.
    private static TestGame AnswerTheGiveUpQuestion(int streak, int bricks, string answer, SystemLanguage language = SystemLanguage.English)
    {
        // The caller owns the returned game and must dispose it. The loss leaves 4 of the 5 lives,
        // the number that the callers check at the end.
        var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).WithLives(5).With("WinningStreak_WinningRound", streak), new() { Language = language });
        game.EnterLevel();
        game.FailLevel();
        // Set after the loss and before Restart, because that tap opens the question, whose
        // warning depends on the bricks and the streak.
        game.InGame.RewardModel.GoldBrickNum.Value = bricks;
        game.Tap<InGameFailedUI>("Restart");
        game.Tap<InGameLoseSureUI>(answer);
        return game;
    }

    private static TestGame StartWithUntoldAds(Save save, out QuietAdNetwork ads)
    {
        var game = QuietAdNetwork.StartOnEmptyScene(save, out ads);
        game.EnterLevel();
        return game;
    }

    // The revive's ad is watched, but the network keeps its end back until the test tells it; the screen is let go first.
    private static void WatchUntoldRevive(TestGame game, QuietAdNetwork ads)
    {
        // The network must be quiet before the ad ends, or its end would be told at once. The wait
        // afterwards is a whole AdAnswerSeconds on top of the watching, so the screen has let go
        // by the time this returns. The end then stays pending until the test calls TellLate.
        ads.Rewarded.IsQuiet = true;
        game.Tap(game.Reach<InGameFailedUI>("AdRevive"));
        game.WatchAd();
        game.Run(MAXSDKManager.AdAnswerSeconds);
        ads.Rewarded.IsQuiet = false;
        Assert.Equal(InGameState.Failed, game.InGame.State);
    }

    [Fact]
    public void AStreakAloneIsWarnedOfWithItsThreeRoundsAndTheSecondRetryStartsOverWithoutIt()
    {
        // This first Restart on the question brings up the warning instead of restarting, since a
        // streak is at stake.
        using var game = AnswerTheGiveUpQuestion(streak: 7, bricks: 0, "Restart");
        game.Run(1.5f);
        var rounds = Scenes.Find<InGameSurePanelStreakPanel>()!.Node.GetAllInChildren<Text>().Select(text => text.Value);
        Assert.Equal(["7", "8", "9"], rounds);
        Assert.NotNull(game.InGame.GetView<InGameWinningStreakUI>().AnimObj.Node.GetInParents<InGameLoseSureUI>());
        Assert.True(game.Shows(Loc.Text("lose_streak_tip")));
        Assert.False(game.Shows(Loc.Text("give_up_gold")));
        // The warning alone costs nothing: the streak is still 7 here and drops to 0 with the
        // second Restart.
        Assert.Equal(7, Streak.WinningRound.Value);

        game.Tap<InGameLoseSureUI>("Restart");
        game.WaitForScene(SceneManager.GameStageScene);
        game.WaitForPlay();
        // Same level, no streak, and 4 lives: the loss took one, and restarting after it takes no
        // second.
        Assert.Equal((12, 0, 4), (game.InGame.LevelModel.Data.IntID, Streak.WinningRound.Value, game.Lives));
    }

    [Fact]
    public void GivingUpWithBricksAndAStreakWarnsOnceThenEndsTheStreakAndGoesHome()
    {
        // Bricks and a streak together must share one warning, so both texts are looked for at the
        // same moment and the next Exit leaves.
        using var game = AnswerTheGiveUpQuestion(streak: 5, bricks: 2, "Exit");
        game.Run(1.5f);
        Assert.True(game.Shows(Loc.Text("give_up_gold")));
        Assert.True(game.Shows(Loc.Text("lose_streak_tip")));
        Assert.Equal(5, Streak.WinningRound.Value);

        var exit = game.Reach<InGameLoseSureUI>("Exit");
        game.Tap(exit);
        // A second tap on the leaving screen must not give up twice, which would show as 3 lives
        // instead of 4.
        game.Tap(exit);
        game.WaitForScene(SceneManager.HomeScene);
        Assert.Equal((0, 4), (Streak.WinningRound.Value, game.Lives));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void EveryWordOfTheGiveUpWarningReadsAtTheSmallestTextSizeOrAbove(SystemLanguage language)
    {
        using var game = AnswerTheGiveUpQuestion(streak: 7, bricks: 3, "Exit", language);
        game.Run(1.6f);

        var screen = Scenes.Find<InGameLoseSureUI>()!.Node;
        var texts = game.ShownTexts().Where(text => text.Value.Length > 0 && screen.SelfAndDescendants().Contains(text.Node)).ToList();
        // Makes sure that the warning has really been collected, since the loop below would pass
        // on an empty list.
        Assert.Contains(texts, text => text.Value == Loc.Text("lose_streak_tip"));
        foreach (var text in texts)
        {
            // Scales the font size by how large its node is drawn on the screen. A size of 48 on a
            // node drawn at 0.8 reads at 38.4 and passes; at 0.7 it reads at 33.6 and fails.
            var size = text.ShownSize * text.Node.ScreenRect.Width / text.Node.Width;
            Assert.True(size >= 36, $"\"{text.Value}\" reads at {size:0.#} units");
        }
    }

    [Fact]
    public void QuittingWithNothingToLoseGoesHomeAtOnceWithoutABreakingBadge()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).WithLives(5));
        game.EnterLevel();
        game.FailLevel();
        game.InGame.RewardModel.GoldBrickNum.Value = 0;
        game.Tap<InGameFailedUI>("Restart");
        game.Tap<InGameLoseSureUI>("Exit");
        // Looks shortly after the tap, while the game may still be leaving, because a streak badge
        // would show in that gap and be gone once the home scene has loaded.
        game.Run(0.3f);
        Assert.False(game.IsShown<WinningStreakPanel>());
        game.WaitForScene(SceneManager.HomeScene);
        Assert.Equal(4, game.Lives);
    }

    /// <summary>
    /// No loss comes first here, so the life is taken by the restart itself: 2 becomes 1. One tap
    /// on Restart is enough, with no warning in between.
    /// </summary>
    [Fact]
    public void GivingUpALessonLevelFromTheSettingsGoesThroughAtOnceAndTakesOneLife()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(5).WithLives(2));
        game.EnterLevel();
        game.Tap<InGamePlayingUI>("Settings");
        game.Tap<InGameSettingUI>("ingame_restart");
        game.Tap<InGameLoseSureUI>("Restart");
        game.WaitForScene(SceneManager.GameStageScene);
        game.WaitForPlay();
        Assert.Equal(1, game.Lives);
    }

    [Fact]
    public void TheConfirmationAndItsWarningHideTheFailPanelUnderThemAndBackBringsItAgain()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(8).WithLives(5).With("WinningStreak_WinningRound", 2));
        game.EnterLevel();
        game.FailLevel();
        game.Run(1.5f);

        // Restart asks first; its confirmation hides the fail panel, whose words would run into its own.
        void AskToRestart()
        {
            // On the second call this line also proves that closing the confirmation has brought
            // the fail panel back.
            Assert.True(game.Shows(Loc.Text("fail_tips")));
            game.Tap<InGameFailedUI>("Restart");
            game.Run(0.8f);
            Assert.False(game.Shows(Loc.Text("fail_tips")));
        }

        AskToRestart();
        // The save holds a streak of 2, so this tap leads to the warning, which must keep the fail
        // panel hidden just as the question did.
        game.Tap<InGameLoseSureUI>("Restart");
        game.Run(1.5f);
        Assert.True(game.Shows(Loc.Text("lose_streak_tip")));
        Assert.False(game.Shows(Loc.Text("fail_tips")));
        Assert.False(game.Shows(Loc.Text("fail_title")));

        game.Tap<InGameLoseSureUI>("Close");
        game.Run(0.8f);
        AskToRestart();
    }
}
