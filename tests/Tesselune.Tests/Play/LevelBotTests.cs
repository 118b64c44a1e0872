/*
 * Plays the first five levels with a bot on three deals each and checks that it wins, then checks
 * the sight the bot's name for a face comes from, using three hand-made tile pictures.
 */
namespace Tesselune.Tests.Play;

public class LevelBotTests
{
    [Fact]
    public void APlayerWhoLooksCarefullyClearsEachOfTheFirstLevelsOnEveryDeal()
    {
        for (var level = 1; level <= 5; level++)
        {
            for (var deal = 0; deal < 3; deal++)
            {
                // The seed separates the runs: level 3 uses 300, 301 and 302, so no two pairs of
                // level and deal share one.
                using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(level).WithLessonsDone(), new Setup { Seed = 100 * level + deal });
                App.Instance.EnterGame();
                game.WaitForPlay();

                Assert.True(new LevelBot(game).Play(), $"The bot lost level {level} on deal {deal}.");
                Assert.Equal(level + 1, game.Level);
            }
        }
    }

    [Fact]
    public void AFaceMostlyHiddenUnderATileInFrontIsNotToldAndIsTappedWhereItShows()
    {
        // The tile in front spans Y 0 to 70, while this face spans 10 to 90, so only the strip
        // from 70 to 90 shows.
        var under = new TilePicture(new(0, 0, 100, 100), new(10, 10, 80, 80), "apple", IsShaded: true, DrawOrder: 1);
        var over = new TilePicture(new(0, 0, 100, 70), new(10, 10, 80, 50), "pear", IsShaded: false, DrawOrder: 2);
        var beside = new TilePicture(new(50, 200, 100, 100), new(60, 210, 80, 80), "apple", IsShaded: false, DrawOrder: 0);
        var sight = new Sight();

        var seen = sight.See([under, over, beside]);

        Assert.Equal((null, false), (seen[0].Face, seen[0].IsFree));
        Assert.Equal([seen[1]], seen[0].Above);
        Assert.Equal(sight.Number("apple"), seen[2].Face);
        Assert.True(Sight.TapPoint(under, [under, over, beside])!.Value.Y > 70);
        Assert.True(beside.FaceRect.Contains(Sight.TapPoint(beside, [under, over, beside])!.Value));
    }
}
