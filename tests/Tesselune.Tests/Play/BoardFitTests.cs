/*
 * Compares the screen rectangles of the tiles' slabs with those of the title, the bar and the back
 * stacks. The first test turns the layout files into a level list of its own and plays through it
 * in one game, once for each window shape. The other two reshape the window while tiles or a whole
 * board are moving, then call AssertFitted, which holds the shared checks. Y grows upwards on the
 * screen, so a top edge is Max.Y and a bottom edge Min.Y.
 */
namespace Tesselune.Tests.Play;

/// <summary>
/// Every board, dealt on the squarest and on the slimmest screen, lies clear of the title, the bar and the back stacks,
/// and close above the stacks, with what room is left over in the sky above it.
/// </summary>
public sealed class BoardFitTests
{
    // A little of a slab's shadow may reach over the edge of its neighbour's ground, never over the interface.
    private const float Tolerance = 2;

    /// <summary>
    /// The widest gap, in pixels, allowed between the lowest slab and the top of the stacks: a
    /// board ending at 400 over stacks ending at 250 leaves 150 and passes.
    /// </summary>
    private const float MostAirAboveTheStacks = 160;

    [Theory]
    [InlineData(720, 960)]
    [InlineData(540, 1260)]
    public void EveryBoardLiesBetweenTheTitleAndTheBar(int width, int height)
    {
        // The numbers are parsed before sorting, so Level_10 follows Level_9 and not Level_1.
        var ids = Directory.EnumerateFiles(Path.Combine(Repository.Content, "BoardLayouts"), "Level_*.json")
            .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file)["Level_".Length..])).Order().ToList();
        // Levels are numbered from 1 without gaps whatever the board ids are: ids 3 and 7 become
        // level 1 with board 3 and level 2 with board 7. The loop below relies on this link
        // between index and level.
        var levels = ids.Select((id, index) =>
            $$"""{"IntID": {{index + 1}}, "AllSubLevel": [{"BoardID": {{id}}, "FaceTypeNum": 8, "HaveGoldenFrag": false}], "Difficulty_Lv": 0}""");
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(1).WithLessonsDone(), new Setup
        {
            WindowSize = (width, height),
            Content = { ["config/LevelDataConfig.json"] = $"{{\"Rows\": [\n{string.Join(",\n", levels)}\n]}}" },
        });

        foreach (var (index, id) in ids.Index())
        {
            App.Instance.LevelModel.MaxUnlockLevel.Value = index + 1;
            App.Instance.EnterGame();
            // The level before may still be in play when EnterGame returns, so the wait also asks
            // for this level's own number; otherwise the old board could be measured.
            game.WaitUntil(() => game.IsInLevel && game.InGame.LevelModel.Data?.IntID == index + 1 && game.InGame.State == InGameState.Playing);

            var tiles = game.InGame.MatchModel.TileInMap.Select(tile => tile.Node.Find("Body")!.Find("Slab")!.ScreenRect).ToList();
            var (top, bottom) = (tiles.Max(rect => rect.Max.Y), tiles.Min(rect => rect.Min.Y));
            var (left, right) = (tiles.Min(rect => rect.Min.X), tiles.Max(rect => rect.Max.X));
            var hud = game.InGame.GetView<InGamePlayingUI>().Node;
            var title = (string[])["Title", "Settings", "Golden"];
            // The lowest edge among the three named nodes is the limit for the board.
            var titleBottom = hud.SelfAndDescendants().Where(node => title.Contains(node.Name)).Min(node => node.ScreenRect.Min.Y);
            var stacks = Scenes.Root.SelfAndDescendants().Single(node => node.Name == "BackStacks");
            var stacksTop = stacks.Children.Max(stack => stack.ScreenRect.Max.Y);

            Assert.True(top <= titleBottom + Tolerance, $"Board {id} reaches {top - titleBottom:0} pixels under the title on {width}x{height}.");
            Assert.True(bottom >= stacksTop - Tolerance, $"Board {id} reaches {stacksTop - bottom:0} pixels over the back stacks on {width}x{height}.");
            Assert.True(bottom - stacksTop <= MostAirAboveTheStacks, $"Board {id} floats {bottom - stacksTop:0} pixels over the back stacks on {width}x{height}.");
            Assert.True(left >= -Tolerance && right <= Screen.Width + Tolerance, $"Board {id} leaves the screen on {width}x{height}.");
        }
    }

    // The window is given new shapes during a level: with a tile on its way to the bar, and with tiles sent back onto
    // the stacks. After each, the board, the bar and the stacks are fitted to the new shape as a level started in it is.
    [Fact]
    public void AWindowReshapedDuringALevelRefitsTheBoardTheBarAndTheStacks()
    {
        using var game = TestGame.StartLevel(12);
        var match = game.InGame.MatchModel;
        // FreeTiles is read again for the second tap, since the first one changes which tiles are
        // free. No wait follows, so the window changes while a tile is still flying.
        game.TapTile(game.FreeTiles[0]);
        game.TapTile(game.FreeTiles[0]);
        game.Reshape(330, 1000);
        game.WaitForBar();
        AssertFitted(game, "330x1000 with a tile on its way");

        game.Tap(game.InGame.GetView<InGamePlayingUI>().GetPowerupButton(PowerupType.SlotBack).Node.ScreenPosition);
        game.Reshape(540, 960);
        game.WaitForBar();
        // With empty stacks the check of sent-back tiles in AssertFitted would pass without
        // looking at one.
        Assert.NotEmpty(match.BackSlot.SelectMany(stack => stack));
        AssertFitted(game, "540x960 with tiles flying back");

        game.TapTile(game.FreeTiles[0]);
        game.WaitForBar();
        // Nothing is waited for between Reshape and the checks, so the fit has to be done by the
        // time Reshape returns.
        foreach (var (width, height) in ((int, int)[])[(720, 960), (540, 1260), (540, 960)])
        {
            game.Reshape(width, height);
            AssertFitted(game, $"{width}x{height}");
        }
    }

    /// <summary>
    /// Three tiles of one face clear the first board and bring in the second. The window changes
    /// 0.3 seconds into that slide, so the board must come to rest where the new shape wants it,
    /// not where the slide was first headed.
    /// </summary>
    [Fact]
    public void ANextBoardSlidingInWhileTheWindowIsReshapedComesToRestFitted()
    {
        Boards.Spot[] first = [new(0, 0), new(3, 0), new(6, 0)];
        Boards.Spot[] second = [new(0, 0, Type: 1), new(3, 0, Type: 1), new(6, 0, Type: 1), new(0, 3), new(3, 3), new(6, 3)];
        using var game = Boards.Play(Boards.As(first, second));
        var match = game.InGame.MatchModel;
        foreach (var tile in match.SubLevels[0])
            game.TapTile(tile);
        game.WaitUntil(() => match.SubLevelIndex == 1, seconds: 3);
        game.Run(0.3f);
        game.Reshape(330, 1000);
        game.Run(1.5f);
        AssertFitted(game, "330x1000 after the slide");
    }

    /// <summary>
    /// Call it once the bar has settled: a tile still on its way to its slot may lie outside the
    /// bar and would fail the check.
    /// </summary>
    private static void AssertFitted(TestGame game, string shape)
    {
        var match = game.InGame.MatchModel;
        var hud = game.InGame.GetView<InGamePlayingUI>();
        // Throws unless exactly one node has the name, so a renamed or doubled node stops the
        // test.
        var named = (string name) => Scenes.Root.SelfAndDescendants().Single(node => node.Name == name);
        var bar = named("SlotBG").ScreenRect;
        Assert.True(bar.Min.X >= -Tolerance && bar.Max.X <= Screen.Width + Tolerance, $"The bar spans {bar.Min.X:0} to {bar.Max.X:0} on {shape}.");
        // Just the nodes that carry a Graphic are measured, as the others draw nothing that could
        // reach over the bar.
        var buttons = ((PowerupType[])[PowerupType.SlotBack, PowerupType.Undo, PowerupType.Shuffle])
            .SelectMany(type => hud.GetPowerupButton(type).Node.SelfAndDescendants().Where(node => node.GetComponent<Graphic>() is not null));
        var buttonsTop = buttons.Max(node => node.ScreenRect.Max.Y);
        Assert.True(buttonsTop <= bar.Min.Y + Tolerance, $"The power-ups reach {buttonsTop - bar.Min.Y:0} pixels over the bar on {shape}.");
        foreach (var tile in match.TileInSlots)
            Assert.True(bar.Contains(tile.Node.ScreenPosition), $"A tile of the bar lies at {tile.Node.ScreenPosition} outside the bar on {shape}.");

        var ghosts = named("BackStacks").Children.Select(ghost => ghost.ScreenRect).ToList();
        var stacked = match.BackSlot.SelectMany(stack => stack).ToList();
        foreach (var tile in stacked)
            Assert.True(ghosts.Exists(ghost => ghost.Contains(tile.Node.ScreenPosition)), $"A sent-back tile lies off the stacks on {shape}.");

        // Tiles sent back are still listed in TileInMap. They lie on the stacks, so counting them
        // would pull the board's lower edge down and fail the check below.
        var board = match.TileInMap.Except(stacked).Select(tile => tile.Node.Find("Body")!.Find("Slab")!.ScreenRect).ToList();
        var title = (string[])["Title", "Settings", "Golden"];
        var titleBottom = hud.Node.SelfAndDescendants().Where(node => title.Contains(node.Name)).Min(node => node.ScreenRect.Min.Y);
        var stacksTop = ghosts.Max(ghost => ghost.Max.Y);
        Assert.True(board.Max(rect => rect.Max.Y) <= titleBottom + Tolerance, $"The board reaches under the title on {shape}.");
        Assert.True(board.Min(rect => rect.Min.Y) >= stacksTop - Tolerance, $"The board reaches over the back stacks on {shape}.");
        Assert.True(board.Min(rect => rect.Min.X) >= -Tolerance && board.Max(rect => rect.Max.X) <= Screen.Width + Tolerance, $"The board leaves the screen on {shape}.");
    }
}
