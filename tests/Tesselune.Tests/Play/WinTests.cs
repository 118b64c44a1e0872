namespace Tesselune.Tests.Play;

public class WinTests
{
    private static WinningStreakSystem Streak => App.Instance.GetSystem<WinningStreakSystem>();
    private static SavingPotSystem Pot => App.Instance.GetSystem<SavingPotSystem>();

    [Fact]
    public void AWinAtTheLastLessonLevelPaysAndGoesStraightToTheWinScreenWithoutNext()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(5).WithCoins(100));
        game.EnterLevel();
        game.WinLevel();
        Assert.Equal((110, 1, 6), (game.Coins, game.ActionPoints, game.Level));
        Assert.Equal(1, App.Instance.GetSystem<ChestSystem>().Model.LevelChestItem.Progress.Value);

        game.WaitForWinButtons();
        Assert.False(game.IsShown<InGameSavingPotUI>());
        Assert.Null(game.Find<InGameWinUI>("Next"));
        Assert.NotNull(game.Find<InGameWinUI>("Home"));
        Assert.Equal((0, 0), (Streak.WinningRound.Value, Pot.CurrentTotalCoin));
    }

    [Fact]
    public void AFullFlowWinFillsThePotCountsTheStreakAndNextStartsTheNextLevelOnce()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).WithCoins(100).With("SavingPotTotalCoin", 120));
        game.EnterLevel();
        game.WinLevel();
        Assert.Equal((110, 1), (game.Coins, Streak.WinningRound.Value));

        game.WaitFor<InGameSavingPotUI>();
        game.WaitUntil(() => Pot.CurrentTotalCoin == 150);
        game.WaitForWinButtons();
        Assert.False(game.IsShown<InGameSavingPotUI>());

        var next = game.Reach<InGameWinUI>("Next");
        game.Tap(next);
        game.Tap(next);
        game.WaitForScene(SceneManager.GameStageScene);
        game.WaitForPlay();
        Assert.Equal(13, game.InGame.LevelModel.Data.IntID);
        Assert.Equal(2, App.Instance.GameStatic.PlayTime.Value);
    }
}
