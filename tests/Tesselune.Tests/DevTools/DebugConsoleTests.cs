/*
 * Drives the debug console as a tester would, by tapping the texts it shows, and then checks what
 * changed in the game. Each test starts a game of its own and opens the console either by its
 * button or by enabling the component directly; the skip to an invalid level calls DebugLevel
 * without any GUI. TapGui is the shared path: it finds a text from the last layout, taps its
 * centre and runs a frame, so a test must have run a frame before its first tap.
 */
namespace Tesselune.Tests.DevTools;

public class DebugConsoleTests
{
    [Fact]
    public void TheDebugButtonOpensTheConsoleWhosePagesGiveCheats()
    {
        using var game = TestGame.StartOnEmptyScene();
        DebugConsoleControl.CommandOpenDebugConsole(true);
        game.Frame();
        TapGui(game, DebugConsoleControl.OpenButtonText);
        Assert.True(Scenes.Find<DebugConsole>()!.Enabled);

        // Outside a level the first page only tells how far the player has come.
        Assert.Contains("MaxUnlock:1", Gui.ShownTexts);
        Assert.DoesNotContain("SkipToLevel", Gui.ShownTexts);

        // These cheats add up to the values checked below: the level goes from the 1 shown by
        // MaxUnlock to 2, and "manual" is what game.Lives counts.
        TapGui(game, "GoldenKey");
        TapGui(game, "Add 1000 Coin");
        TapGui(game, "Unlock level ++");
        TapGui(game, "Add 1 manual");
        TapGui(game, "Add saving pot 30");
        TapGui(game, "Add 10 powerup");
        TapGui(game, "Unlock all tile");
        Assert.Equal((1000, 2, 6), (game.Coins, game.Level, game.Lives));
        Assert.Equal(30, game.GetSystem<SavingPotSystem>().TotalCoin.Value);
        // At least ten, not exactly ten, so whatever stock a new player starts with does not
        // matter.
        Assert.All(game.GetSystem<PowerupSystem>().Items, item => Assert.True(item.OwnNum.Value >= 10));
        Assert.All(game.GetSystem<CollectionSystem>().Model.BackgroundIDToTileList.Values.SelectMany(tiles => tiles), tile => Assert.True(tile.IsUnlock.Value));
        TapGui(game, "Consume All manual");
        Assert.Equal(0, game.Lives);
    }

    [Fact]
    public void InALevelTheLevelPageWinsItAndSkipsToTheLevelTyped()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12));
        App.Instance.EnterGame();
        game.WaitForPlay();
        DebugConsoleControl.CommandOpenDebugConsole(true);
        Scenes.Find<DebugConsole>()!.Enabled = true;
        game.Frame();
        Assert.Contains("剩余棋子:" + game.InGame.MatchModel.RemainBlockCount, Gui.ShownTexts);

        // Winning level 12 moves the player on to 13, so the skip to 7 further down goes back to a
        // level already passed.
        TapGui(game, "Pass Level");
        game.WaitUntil(() => game.InGame.State == InGameState.Win, seconds: 2);
        Assert.Equal(13, game.Level);

        // A tap selects the field's number; letters give way to it again, and a number typed over it starts that level.
        var field = Gui.Where(Gui.ShownTexts.Single(text => text.StartsWith("field", StringComparison.Ordinal)))!.Value;
        game.Tap(field.Center);
        game.Type("x");
        game.Frame();
        // The number has to be selected again here, so that the 7 replaces it instead of joining
        // it.
        game.Tap(field.Center);
        game.Type("7");
        TapGui(game, "SkipToLevel");
        game.WaitForPlay();
        // The skip changes both the level being played and the player's own progress, which was
        // 13.
        Assert.Equal((7, 7), (game.InGame.LevelModel.Data.IntID, game.Level));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void ASkipToNoLevelIsIgnored(int level)
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(4));
        DebugLevel.SkipToLevel(level);
        // Two seconds give a level that was started by mistake the time to show itself.
        game.Run(2);
        Assert.Equal((4, false), (game.Level, game.IsInLevel));
    }

    [Fact]
    public void ThePlayerAndAdPagesOpenTheirDialogsAndShowTheBanner()
    {
        using var game = TestGame.StartOnEmptyScene();
        Scenes.Find<DebugConsole>()!.Enabled = true;
        game.Frame();
        TapGui(game, "Player");
        Assert.Contains("language:English", Gui.ShownTexts);
        TapGui(game, "Show Rating star dialog");
        Assert.True(DialogManager.Instance.IsActive<RatingStarDialog>());

        // The rating dialog is still open here, and the console's tabs must take the taps all the
        // same.
        TapGui(game, "AD");
        TapGui(game, "Show DailyNotification dialog");
        Assert.True(DialogManager.Instance.IsActive<DailyNotificationDialog>());
        TapGui(game, "ShowBanner");
        Assert.True(ADMudule.IsBannerShowing());
        TapGui(game, "HideBanner");
        Assert.False(ADMudule.IsBannerShowing());
    }

    [Fact]
    public void OpeningWithAltHeldPausesTheGameAndClosingPutsTheTimeScaleBack()
    {
        using var game = TestGame.StartOnEmptyScene();
        DebugConsoleControl.CommandOpenDebugConsole(true);
        game.Frame();

        // Alt goes down before the tap and stays down through it, since the console looks at the
        // key while it opens.
        Input.PostKey(Key.LeftAlt, isDown: true);
        TapGui(game, DebugConsoleControl.OpenButtonText);
        Assert.Equal(0, Clock.TimeScale);
        Input.PostKey(Key.LeftAlt, isDown: false);
        TapGui(game, DebugConsoleControl.OpenButtonText);
        Assert.Equal(1, Clock.TimeScale);

        // Without Alt the time scale is left alone on opening, and closing sets the saved one.
        Clock.TimeScale = 0.5f;
        TapGui(game, DebugConsoleControl.OpenButtonText);
        Assert.Equal(0.5f, Clock.TimeScale);
        TapGui(game, DebugConsoleControl.OpenButtonText);
        // The scale becomes 1 and not 0.5, because an opening without Alt does not save the scale
        // it finds.
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void TheConsoleIsLaidOutForHalfTheScreenAndScaledToFillIt()
    {
        using var game = TestGame.StartOnEmptyScene();
        Scenes.Find<DebugConsole>()!.Enabled = true;
        game.Frame();
        var title = Gui.Where("Debug Console")!.Value;
        // Places are in screen units with y growing upwards, so Max.Y is the title's top edge, 120
        // below the top of the screen.
        Assert.Equal((0, 1080, Screen.Height - 120f), (title.X, title.Width, title.Max.Y));
    }

    [Fact]
    public void HoldingThreeFingersForFiveSecondsHidesOrShowsTheButtonUnlessTheGameIsPaused()
    {
        using var game = TestGame.StartOnEmptyScene();
        var control = DebugConsoleControl.Instance;
        control.Enabled = true;

        Fingers(down: true);
        game.Run(4.5f);
        // Lifting one finger for a frame starts the count again: 4.5 seconds before and 4.5 after
        // make nine, yet the button stays. Another 0.6 makes 5.1 unbroken seconds and hides it.
        Input.PostPointerUp(13, new(900, 900));
        game.Frame();
        Input.PostPointerDown(13, new(900, 900));
        game.Run(4.5f);
        Assert.True(control.IsButtonShown);
        game.Run(0.6f);
        Assert.False(control.IsButtonShown);
        // The fingers were not lifted after the first switch, so the count must start over by
        // itself for the button to come back.
        game.Run(5.1f);
        Assert.True(control.IsButtonShown);

        Clock.TimeScale = 0;
        // Six seconds would be enough for another switch, so only the pause keeps the button as it
        // is.
        game.Run(6);
        Assert.True(control.IsButtonShown);
        Fingers(down: false);
        game.Frame();

        static void Fingers(bool down)
        {
            // Fingers 11, 12 and 13 stand at x 300, 600 and 900, so the point lifted and put down
            // again above is that of finger 13.
            for (var finger = 11; finger <= 13; finger++)
            {
                if (down)
                    Input.PostPointerDown(finger, new(300 * (finger - 10), 900));
                else
                    Input.PostPointerUp(finger, new(300 * (finger - 10), 900));
            }
        }
    }

    private static void TapGui(TestGame game, string text)
    {
        // A missing text fails the test with its name, which tells more than a null place would.
        var place = Gui.Where(text) ?? throw new Xunit.Sdk.XunitException($"\"{text}\" is not shown.");
        game.Tap(place.Center);

        // What the tap opened is laid out in the next pass.
        game.Frame();
    }
}
