/*
 * Checks the tutorial lessons in two ways: what they do to play, and where their words stand on
 * the screen. The play tests open a lesson, finish it or close the game inside it, then look at
 * unlocks, stock and which taps are accepted. The layout tests run over lessons crossed with
 * window shapes; AtLesson opens the lesson and Words gives the rectangles to compare. A lesson may
 * need tiles tapped before it opens, so the shared steps wait, look and tap in turn.
 */
namespace Tesselune.Tests.Play;

public class LessonTests
{
    [Fact]
    public void APowerupLessonUnlocksItForGoodWithoutTakingFromStock()
    {
        using var game = TestGame.StartLevel(2, Saves.AtLevel(2));
        var undo = game.GetSystem<PowerupSystem>().GetItemByType(PowerupType.Undo);
        var lessons = game.InGame.GetView<InGameTutorialView>();
        Assert.False(undo.IsUnlock.Value);

        game.Run(0.7f);
        Assert.False(lessons.IsInTutorial);
        // Waiting does not open this lesson; the first tile taken does, as Undo needs a tile in
        // the bar to put back.
        game.TapTile(game.FreeTiles[0]);
        Assert.True(lessons.IsInTutorial);
        game.WaitForBar();
        game.FinishLesson();
        game.Run(0.5f);

        Assert.True(undo.IsUnlock.Value);
        // The lesson's own undo emptied the bar, yet three remain in stock.
        Assert.Equal(3, undo.OwnNum.Value);
        Assert.Empty(game.InGame.MatchModel.TileInSlots);

        game.Restart();
        App.Instance.EnterGame();
        game.WaitForPlay();
        game.TapTile(game.FreeTiles[0]);
        // The view is fetched anew, because the one in lessons belongs to the game before the
        // restart. No lesson opens this time, so the unlock was saved.
        Assert.False(game.InGame.GetView<InGameTutorialView>().IsInTutorial);
    }

    /// <summary>
    /// Checks the test saves against real play: finishing the lesson of level n must leave the same
    /// powerups unlocked as Saves.AtLevel(n + 1) starts with. If lessons move to other levels, this
    /// shows that the saves must follow.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ALevelsLessonLeavesThePowerupsThatTheTestsSaveForTheNextLevelHolds(int level)
    {
        bool[] unlocked;
        // The first game is disposed before the second starts, because Unlocked reads whichever
        // game App.Instance holds. The flags are therefore copied out while the first still runs.
        using (var game = TestGame.StartLevel(level, Saves.AtLevel(level)))
        {
            var lessons = game.InGame.GetView<InGameTutorialView>();
            for (var taps = 0; taps < 3 && !lessons.IsInTutorial; taps++)
            {
                game.Run(0.7f);
                if (!lessons.IsInTutorial)
                    game.TapTile(game.FreeTiles[0]);
            }
            game.WaitForBar();
            game.FinishLesson();
            unlocked = Unlocked();
        }

        using (TestGame.StartOnEmptyScene(Saves.AtLevel(level + 1)))
            Assert.Equal(unlocked, Unlocked());

        static bool[] Unlocked() => [.. Enum.GetValues<PowerupType>().Where(type => type != PowerupType.Null)
            .Select(type => App.Instance.GetSystem<PowerupSystem>().GetItemByType(type).IsUnlock.Value)];
    }

    [Fact]
    public void APowerupLessonHoldsTheScreenUntilItIsDoneAndOpensAgainWhenTheGameWasClosedInIt()
    {
        using var game = TestGame.StartLevel(2, Saves.AtLevel(2));
        game.Run(0.7f);
        game.TapTile(game.FreeTiles[0]);
        Assert.True(game.InGame.GetView<InGameTutorialView>().IsInTutorial);
        Assert.Null(TestHost.TapPoint(game.Find<InGamePlayingUI>("Settings")));

        // The game closes with the lesson open and unfinished. It must not count as done, so the
        // same first tap has to open it again.
        game.Restart();
        App.Instance.EnterGame();
        game.WaitForPlay();
        game.TapTile(game.FreeTiles[0]);
        Assert.True(game.InGame.GetView<InGameTutorialView>().IsInTutorial);
        game.WaitForBar();
        game.FinishLesson();
        Assert.True(game.GetSystem<PowerupSystem>().GetItemByType(PowerupType.Undo).IsUnlock.Value);
        game.Run(0.5f);
        Assert.NotNull(TestHost.TapPoint(game.Find<InGamePlayingUI>("Settings")));
    }

    [Fact]
    public void DuringABlockLessonOnlyTheMarkedTilesCanBeTaken()
    {
        using var game = TestGame.Start();
        game.WaitForScene(SceneManager.GameStageScene);
        game.WaitForPlay();
        game.Run(0.7f);
        // Picked after the wait, since a tile counts as marked once it is on the tutorial layer.
        // The same tile is tapped again after the lesson, which shows that the lesson alone had
        // blocked it.
        var unmarked = game.FreeTiles.First(tile => tile.LayerControl.SortingLayerID != TileLayerControl.TutorialLayer);
        game.TapTile(unmarked);
        Assert.Empty(game.InGame.MatchModel.TileInSlots);

        game.FinishLesson();
        Assert.False(game.InGame.GetView<InGameTutorialView>().IsInTutorial);
        game.TapTile(unmarked);
        Assert.Contains(unmarked, game.InGame.MatchModel.TileInSlots);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheWordsOfALessonHideNoneOfItsTiles(int width, int height)
    {
        using var game = TestGame.StartLevel(1, Saves.New, new() { WindowSize = (width, height) });
        game.Run(0.7f);
        var camera = game.InGame.GameCamera;
        var text = game.Find<InGameTutorialView>("LessonText")!.ScreenRect;
        var marked = game.FreeTiles.Where(tile => tile.LayerControl.SortingLayerID == TileLayerControl.TutorialLayer).ToList();
        Assert.Equal(3, marked.Count);
        // A tile's side in pixels: its size in world units times the pixels that one unit covers.
        // A size of 2 at 50 pixels per unit would give squares of 100.
        var side = new Vector2(TileConst.TileSize) * camera.PixelsPerUnit;
        Assert.All(marked, tile => Assert.False(Rect.Around(tile.Node.ScreenPosition, side).Overlaps(text)));
        Assert.True(text.Min.Y >= 0 && text.Max.Y <= Screen.Height);
    }

    public static TheoryData<int, int, int> LessonsOnEveryShape => OnEveryShape(InGameTutorialView.Lessons);

    public static TheoryData<int, int, int> PowerupLessonsOnEveryShape =>
        OnEveryShape(InGameTutorialView.Lessons.Where(lesson => lesson.Type == TutorialType.Powerup));

    [Theory]
    [MemberData(nameof(LessonsOnEveryShape))]
    public void TheWordsOfALessonLeaveTheTitleAndTheGearInSight(int level, int width, int height)
    {
        using var game = AtLesson(level, width, height);
        var words = Words(game);
        foreach (var name in (string[])["Title", "Settings"])
        {
            // A title or gear that is missing or hidden in this level is skipped, as nothing can
            // be covered there.
            if (game.Find<InGamePlayingUI>(name) is { ActiveInHierarchy: true } top)
                Assert.All(words, part => Assert.False(part.Overlaps(top.ScreenRect), $"The words {part} cover the {name} at {top.ScreenRect} on {width}x{height}."));
        }
    }

    [Theory]
    [MemberData(nameof(PowerupLessonsOnEveryShape))]
    public void TheWordsOfAPowerupLessonHideNoTileNorTheBarNorTheButtonAndPointDownAtIt(int level, int width, int height)
    {
        using var game = AtLesson(level, width, height);
        var (text, tail) = (Words(game)[0], Words(game)[1]);
        // Measures the drawn slab of the tiles still on the board. Those already tapped into the
        // bar are left out, and the bar is checked on its own.
        var tiles = game.InGame.MatchModel.TileInMap.Select(tile => tile.Node.Find("Body")!.Find("Slab")!.ScreenRect).ToList();
        var button = game.Find<InGameTutorialView>("LessonPowerup")!.ScreenRect;
        var bar = Scenes.Find("SlotBG")!.ScreenRect;
        foreach (var part in (Rect[])[text, tail])
        {
            Assert.All(tiles, tile => Assert.False(tile.Overlaps(part), $"The words {part} cover the tile at {tile} on {width}x{height}."));
            Assert.False(part.Overlaps(button) || part.Overlaps(bar), $"The words {part} cover the button or the bar on {width}x{height}.");
        }

        // Over the board, hugging its top; or, where the title leaves no room there, just over the bar, over the button.
        Assert.True(tail.Max.Y < text.Center.Y, "The tail does not point down.");
        // Y grows upwards, so the board's top is the largest Max.Y and its bottom the smallest
        // Min.Y. With the top at 900, a tail ending at 960 leaves a gap of 60 and passes; one at
        // 1020 fails.
        var (boardTop, boardBottom) = (tiles.Max(tile => tile.Max.Y), tiles.Min(tile => tile.Min.Y));
        if (text.Min.Y >= boardTop)
            Assert.True(tail.Min.Y - boardTop < 120, $"The words float {tail.Min.Y - boardTop:0} pixels over the board on {width}x{height}.");
        else
        {
            Assert.True(text.Max.Y <= boardBottom && tail.Min.Y - bar.Max.Y < 40, $"The words {text} stand neither over the board nor just over the bar on {width}x{height}.");
            Assert.InRange(tail.Center.X, button.Min.X, button.Max.X);
        }
    }

    [Fact]
    public void ALessonWhoseCellsMatchNoFreeTileIsSkipped()
    {
        // Three tiles in one row replace level 1's own board, so the lesson finds none of its
        // cells. It must give way instead of holding the screen with nothing to tap.
        Boards.Spot[] board = [new(0, 0), new(2, 0), new(4, 0)];
        var content = Boards.As([board], golden: false, level: 1);
        using var game = TestGame.StartLevel(1, Saves.New, new() { Content = content });
        game.Run(0.7f);
        Assert.False(game.InGame.GetView<InGameTutorialView>().IsInTutorial);
        Assert.NotEmpty(game.FreeTiles);
    }

    // The level of each lesson, on each shape of window.
    private static TheoryData<int, int, int> OnEveryShape(IEnumerable<TutorialData> lessons)
    {
        var data = new TheoryData<int, int, int>();
        foreach (var lesson in lessons)
        {
            // Pairs each lesson with each shape, so 2 lessons and 3 shapes would make 6 cases. A
            // shape is a row of untyped values, width first, hence the casts.
            foreach (var shape in WindowShapes.All)
                data.Add(lesson.Level, (int)shape[0], (int)shape[1]);
        }
        return data;
    }

    // Opens the lesson of the level, as a player meets it.
    private static TestGame AtLesson(int level, int width, int height)
    {
        // The caller disposes the returned game. Level 1 starts from a new save, later levels from
        // one that has reached them.
        var game = TestGame.StartLevel(level, level == 1 ? Saves.New : Saves.AtLevel(level), new() { WindowSize = (width, height) });
        var lessons = game.InGame.GetView<InGameTutorialView>();
        for (var taps = 0; taps < 3 && !lessons.IsInTutorial; taps++)
        {
            game.Run(0.7f);
            if (!lessons.IsInTutorial)
                game.TapTile(game.FreeTiles[0]);
        }
        // Three rounds without a lesson end the test here, before the layout checks could measure
        // a bubble that is not open.
        Assert.True(lessons.IsInTutorial);
        game.Run(0.5f);
        return game;
    }

    // The bubble and its tail.
    private static Rect[] Words(TestGame game)
    {
        var bubble = game.Find<InGameTutorialView>("LessonText")!;
        // Callers rely on this order, bubble first and tail second, and on the tail being the
        // bubble's first child.
        return [bubble.ScreenRect, bubble.Children[0].ScreenRect];
    }
}
