/*
 * Runs the game's difficulty code on prepared saves and content and checks the numbers and tiles
 * it yields. One test reports a finished level to the system, one asks LevelProvider for levels
 * past the fixed list, and one plays a drawn board. They share no fields: a disposable TestGame
 * starts first in each, and the systems and configs are read from it afterwards.
 */
namespace Tesselune.Tests.Play;

public class DifficultyTests
{
    /// <summary>
    /// Arguments: highest level, mode, adaptive level before, win or give-up, adaptive level after.
    /// In mode 0 a win lifts 2 to 3 at level 11 but not at 10, and 3 to 4 at 25 but not at 11.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 2, true, 2)]
    [InlineData(11, 0, 2, true, 3)]
    [InlineData(11, 0, 3, true, 3)]
    [InlineData(25, 0, 3, true, 4)]
    [InlineData(25, 0, 5, false, 0)]
    [InlineData(25, 1, 5, false, 4)]
    [InlineData(15, 1, 5, false, 3)]
    public void TheAdaptiveLevelRisesWithWinsAndFallsOnAGiveUp(int highest, int difficultMode, int before, bool isPass, int after)
    {
        var save = Saves.AtLevel(highest)
            .With("DynamicDiffSystem_DiffLevelNum", before)
            .With("RemoteControlSystem_DifficultMode", difficultMode);
        using var game = TestGame.StartOnEmptyScene(save);
        var system = game.GetSystem<DynamicDiffSystem>();
        system.LevelCompleted(isPass);
        Assert.Equal(Math.Clamp(after, system.MinDiffLevel, system.MaxDiffLevel), system.DiffLevelNum.Value);
    }

    [Fact]
    public void RandomLevelsTakeTheTemplatesInTurnAndBoundOnesTheirRowsFaceCounts()
    {
        using var game = TestGame.StartOnEmptyScene(setup: new() { Content = LevelPropertyTests.BoundRows });
        var fixedCount = LevelDataConfig.Instance.All.Count;
        var dynamicTemplates = LevelDataRandomDynamicConfig.Instance.All;
        // This is the first level past the fixed rows. It takes the template at index 1, not 0,
        // and the modulo keeps that index valid in a one-row table (1 % 1 = 0).
        var first = LevelProvider.GetInGameLevelData(fixedCount + 1)!;
        Assert.Equal(2, first.AllSubLevel.Count);
        Assert.Equal(0, first.Difficulty_Lv);
        Assert.Contains(first.AllSubLevel[0].BoardID, dynamicTemplates[1 % dynamicTemplates.Count].AllSubLevel[0].BoardIDs);
        Assert.Same(LevelDataConfig.Instance.All[0], LevelProvider.GetInGameLevelData(1));

        game.GetSystem<RemoteControlSystem>().UseDiffType.Value = 1;
        var template = LevelDataRandomBindConfig.Instance.All[1 % LevelDataRandomBindConfig.Instance.All.Count];
        var bound = LevelProvider.GetInGameLevelData(fixedCount + 1)!;
        var row = BindDiffConfig.Instance.GetConfigByID(bound.Difficulty_Lv)!;
        Assert.Equal(template.Difficulty_Indicator, row.Indicator);
        Assert.Equal(row.FaceNums.Take(2), bound.AllSubLevel.Select(sub => sub.FaceTypeNum));
    }

    [Fact]
    public void HiddenStackedTilesGetTheirFacesFromThePoolWhenUncovered()
    {
        Boards.Spot[] board =
        [
            new(0, 0, Type: -1), new(0, 0, Layer: 1, Type: -1, Mode: TileModes.UpperOfsetDependent),
            new(0, 0, Layer: 2, Type: -1, Mode: TileModes.UpperOfsetDependent),
            new(4, 0, Type: -1), new(8, 0, Type: -1), new(12, 0, Type: -1),
        ];
        using var game = Boards.Play(Boards.As([board], golden: false, faces: 2));
        var (bottom, middle, top) = (game.At(0, 0), game.At(0, 0, 1), game.At(0, 0, 2));
        Assert.True(middle.Data.IsUnSetTile());
        Assert.False(bottom.Data.IsUnSetTile() || top.Data.IsUnSetTile());
        // Six tiles are dealt but five have faces: the middle one's face waits in the pool until
        // the top tile is taken.
        Assert.Equal(1, game.InGame.DyTileModel.FaceIDToNum.Values.Sum());

        game.TapTile(top);
        Assert.False(middle.Data.IsUnSetTile());
        Assert.Equal(0, game.InGame.DyTileModel.FaceIDToNum.Values.Sum());
    }
}
