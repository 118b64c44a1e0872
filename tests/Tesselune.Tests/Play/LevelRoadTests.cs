/*
 * Starts the game with no save given, waits for it to reach level 1 with its nine tiles, and plays
 * that level out while the lesson is showing. The win must unlock level 2 and leave the bar empty.
 */
namespace Tesselune.Tests.Play;

public class LevelRoadTests
{
    [Fact]
    public void ANewPlayerGoesFromLoadingIntoLevelOneAndClearsItThroughItsLesson()
    {
        using var game = TestGame.Start();
        game.WaitForScene(SceneManager.GameStageScene);
        game.WaitForPlay();
        Assert.Equal(1, game.InGame.LevelModel.Data.IntID);
        Assert.Equal(9, game.InGame.MatchModel.TileInMap.Count);

        game.Run(0.7f);
        Assert.True(game.InGame.GetView<InGameTutorialView>().IsInTutorial);
        game.PlayOut();

        game.WaitUntil(() => game.InGame.State == InGameState.Win, seconds: 2);
        Assert.Equal(2, game.Level);
        Assert.Empty(game.InGame.MatchModel.TileInSlots);
    }
}
