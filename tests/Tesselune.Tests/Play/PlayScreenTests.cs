/*
 * Drives the screens around the board through taps at screen positions: settings, pause, power-up
 * buttons and the win. The tests start a level, tap, let the animations run, and then read the
 * models or the node tree. Where a control must be out of reach, they tap its place all the same
 * and check that nothing came of it.
 */
namespace Tesselune.Tests.Play;

public class PlayScreenTests
{
    [Fact]
    public void TheTenthMusicSwitchInALevelFlipsTheDifficultyModeAndTheTwentiethFlipsItBack()
    {
        using var game = TestGame.StartLevel(12);
        var mode = game.GetSystem<RemoteControlSystem>().UseDiffType;
        game.Tap<InGamePlayingUI>("Settings");
        game.Run(0.6f);
        for (var press = 1; press <= 20; press++)
        {
            game.Tap<InGameSettingUI>("Music");
            // The mode stays 0 for presses 1 to 9, is 1 for presses 10 to 19 and returns to 0 at
            // press 20, so the count goes on past the first flip.
            Assert.Equal(press is >= 10 and < 20 ? 1 : 0, mode.Value);
        }
        // Twenty switches are an even number, so the music ends as it began; the hidden function
        // does not swallow a press.
        Assert.True(AudioManager.Instance.Model.IsBgmOpen);
    }

    [Fact]
    public void ComingBackFromTheBackgroundDuringPlayShowsThePauseScreenUntilResumed()
    {
        using var game = TestGame.StartLevel(12);
        var pause = game.InGame.GetView<InGamePauseUI>();
        game.Pause(TimeSpan.FromMinutes(1));
        game.Run(0.6f);
        Assert.True(pause.Node.ActiveInHierarchy);

        game.Tap<InGamePauseUI>("pause_resume");
        Assert.False(pause.Node.ActiveInHierarchy);
        // The tap shows that resuming also gives input back to the board, not only that the pause
        // screen is gone.
        game.TapTile(game.FreeTiles[0]);
        Assert.Single(game.InGame.MatchModel.TileInSlots);
    }

    [Fact]
    public void ALockedPowerupSaysSoAndABoughtOneIsUsedAtOnce()
    {
        // The save leaves no shuffle in stock, a locked undo, and 80 coins, which one shuffle uses
        // up entirely.
        var save = Saves.AtLevel(12).With("PowerupItem_OwnNum_3", 0).With("PowerupItem_IsUnlock_2", false).WithCoins(80);
        using var game = TestGame.StartLevel(12, save);
        var hud = game.InGame.GetView<InGamePlayingUI>();
        game.Tap(hud.GetPowerupButton(PowerupType.Undo).Node.ScreenPosition);
        Assert.True(game.Shows(Loc.Text("floating_not_unlock")));

        game.Tap(hud.GetPowerupButton(PowerupType.Shuffle).Node.ScreenPosition);
        Assert.Equal(0, game.Coins);
        Assert.True(game.InGame.InputModel.IsShuffling);
        // The stock is still 0 because the bought shuffle was spent by the same tap.
        Assert.Equal(0, game.GetSystem<PowerupSystem>().GetItemByType(PowerupType.Shuffle).OwnNum.Value);
    }

    // Level 6 has a small board, whose tiles, and so the bar, are drawn large.
    [Theory]
    [InlineData(12, 540, 960)]
    [InlineData(12, 720, 960)]
    [InlineData(12, 540, 1260)]
    [InlineData(6, 540, 960)]
    [InlineData(6, 720, 960)]
    public void ThePowerupButtonsTheirPricesAndCountsStandBetweenTheBannerAndTheBar(int level, int width, int height)
    {
        // Two of the power-ups are set to none owned, which changes what their buttons have to
        // show.
        var save = Saves.AtLevel(level).With("PowerupItem_OwnNum_1", 0).With("PowerupItem_OwnNum_2", 0);
        using var game = TestGame.StartWithAdsAndStore(save, new() { WindowSize = (width, height) });
        game.EnterLevel();
        game.Run(1);
        var banner = ((LocalAdNetwork)OutsideServices.AdNetwork).Banner;
        // From level 12 on the banner must be showing, or the test would prove nothing about it.
        // Below that it may be hidden, and then the bottom of the screen, Y 0, is the lower limit.
        Assert.True(banner.IsVisible || level < 12);
        var bannerTop = banner.IsVisible ? banner.Layout.Max.Y : 0;
        var hud = game.InGame.GetView<InGamePlayingUI>();
        var bar = Scenes.Root.SelfAndDescendants().Single(node => node.Name == "SlotBG").ScreenRect;
        foreach (var type in (PowerupType[])[PowerupType.SlotBack, PowerupType.Undo, PowerupType.Shuffle])
        {
            // Measures the nodes that draw something, children included, since a price or count
            // can reach beyond the button's own rectangle. If none draws, Min throws and the test
            // fails.
            var drawn = hud.GetPowerupButton(type).Node.SelfAndDescendants().Where(node => node.GetComponent<Graphic>() is not null).ToList();
            var (lowest, highest) = (drawn.Min(node => node.ScreenRect.Min.Y), drawn.Max(node => node.ScreenRect.Max.Y));
            Assert.True(lowest >= bannerTop, $"The {type} button reaches {bannerTop - lowest:0} pixels under the banner's top on {width}x{height}.");
            // Screen Y grows upwards, so the buttons lie below the bar when their highest edge
            // stays under its lowest.
            Assert.True(highest <= bar.Min.Y, $"The {type} button reaches {highest - bar.Min.Y:0} pixels over the bar's lower edge at level {level} on {width}x{height}.");
        }
    }

    [Fact]
    public void OnTheFirstLevelTheSettingsAreOutOfReachSoThatANewPlayerCannotGiveUp()
    {
        using var game = TestGame.StartLevel(1, Saves.New.WithLives(5));
        game.Run(0.7f);
        game.FinishLesson();
        game.Run(1);
        Assert.Null(TestHost.TapPoint(game.Find<InGamePlayingUI>("Settings")));
        // Looks the gear up with inactive nodes included and taps its place regardless, so the
        // test covers the touch itself and not just the missing tap point.
        game.Tap(game.InGame.GetView<InGamePlayingUI>().Node.SelfAndDescendants(includeInactive: true).First(node => node.Name == "Settings").ScreenPosition);
        game.Run(0.6f);
        Assert.False(game.InGame.GetView<InGameSettingUI>().IsOpened());
        Assert.Null(TestHost.TapPoint(game.Find<InGameSettingUI>("ingame_exit")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FromTheWinOnTheSettingsTakeNoPressEvenWhenTheyWereOpenedAsTheLastTripleVanished(bool openedBefore)
    {
        using var game = TestGame.StartLevel(12, Saves.AtLevel(12).WithLives(5));
        var streak = game.GetSystem<WinningStreakSystem>().WinningRound;
        var settings = game.InGame.GetView<InGameSettingUI>();
        // Found while the gear can still be reached, and kept so that the same place can be tapped
        // after the win.
        var gear = game.Reach<InGamePlayingUI>("Settings");
        // Stops with one tile left on the board, so that the test itself makes the winning tap and
        // can time the gear against it.
        while (game.InGame.State == InGameState.Playing && game.InGame.MatchModel.TileInMap.Count > 1)
        {
            game.LetWalletGo();
            game.PlayOut(maxTaps: 1);
        }
        game.WaitForBar();
        game.TapTile(game.InGame.MatchModel.TileInMap.Single());
        // No frames are run in between, so the settings are opened while the last tile is still on
        // its way and the state has not yet become a win.
        if (openedBefore)
            game.Tap(gear);
        game.WaitUntil(() => game.InGame.State == InGameState.Win, seconds: 5);
        Assert.Equal(1, streak.Value);

        if (!openedBefore)
        {
            game.Tap(gear);
            game.Run(0.6f);
        }
        // Takes the button's position even if the settings are closed. In both cases the tap lands
        // where giving up would have been.
        var exit = game.Find<InGameSettingUI>("ingame_exit")!.ScreenPosition;
        game.Tap(exit);
        game.Run(0.6f);
        Assert.False(settings.IsOpened());
        Assert.False(game.IsShown<InGameLoseSureUI>());
        game.WaitForWinButtons();
        // Five lives and a streak of 1 show that the tap on the exit neither cost a life nor undid
        // the win that was just counted.
        Assert.Equal((5, 1), (game.Lives, streak.Value));
    }
}
