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
            Assert.Equal(press is >= 10 and < 20 ? 1 : 0, mode.Value);
        }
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
        game.TapTile(game.FreeTiles[0]);
        Assert.Single(game.InGame.MatchModel.TileInSlots);
    }

    [Fact]
    public void ALockedPowerupSaysSoAndABoughtOneIsUsedAtOnce()
    {
        var save = Saves.AtLevel(12).With("PowerupItem_OwnNum_3", 0).With("PowerupItem_IsUnlock_2", false).WithCoins(80);
        using var game = TestGame.StartLevel(12, save);
        var hud = game.InGame.GetView<InGamePlayingUI>();
        game.Tap(hud.GetPowerupButton(PowerupType.Undo).Node.ScreenPosition);
        Assert.True(game.Shows(Loc.Text("floating_not_unlock")));

        game.Tap(hud.GetPowerupButton(PowerupType.Shuffle).Node.ScreenPosition);
        Assert.Equal(0, game.Coins);
        Assert.True(game.InGame.InputModel.IsShuffling);
        Assert.Equal(0, game.GetSystem<PowerupSystem>().GetItemByType(PowerupType.Shuffle).OwnNum.Value);
    }
}
