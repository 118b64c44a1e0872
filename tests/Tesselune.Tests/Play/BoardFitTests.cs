namespace Tesselune.Tests.Play;

/// <summary>
/// Every board, dealt on the squarest and on the slimmest screen, lies clear of the title, the bar and the back stacks,
/// and close above the stacks, with what room is left over in the sky above it.
/// </summary>
public sealed class BoardFitTests
{
    // A little of a slab's shadow may reach over the edge of its neighbour's ground, never over the interface.
    private const float Tolerance = 2;

    private const float MostAirAboveTheStacks = 160;

    [Theory]
    [InlineData(720, 960)]
    [InlineData(540, 1260)]
    public void EveryBoardLiesBetweenTheTitleAndTheBar(int width, int height)
    {
        var ids = Directory.EnumerateFiles(Path.Combine(Repository.Content, "BoardLayouts"), "Level_*.json")
            .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file)["Level_".Length..])).Order().ToList();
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
            game.WaitUntil(() => game.IsInLevel && game.InGame.LevelModel.Data?.IntID == index + 1 && game.InGame.State == InGameState.Playing);

            var tiles = game.InGame.MatchModel.TileInMap.Select(tile => tile.Node.Find("Body")!.Find("Slab")!.ScreenRect).ToList();
            var (top, bottom) = (tiles.Max(rect => rect.Max.Y), tiles.Min(rect => rect.Min.Y));
            var (left, right) = (tiles.Min(rect => rect.Min.X), tiles.Max(rect => rect.Max.X));
            var hud = game.InGame.GetView<InGamePlayingUI>().Node;
            var title = (string[])["Title", "Settings", "Golden"];
            var titleBottom = hud.SelfAndDescendants().Where(node => title.Contains(node.Name)).Min(node => node.ScreenRect.Min.Y);
            var stacks = Scenes.Root.SelfAndDescendants().Single(node => node.Name == "BackStacks");
            var stacksTop = stacks.Children.Max(stack => stack.ScreenRect.Max.Y);

            Assert.True(top <= titleBottom + Tolerance, $"Board {id} reaches {top - titleBottom:0} pixels under the title on {width}x{height}.");
            Assert.True(bottom >= stacksTop - Tolerance, $"Board {id} reaches {stacksTop - bottom:0} pixels over the back stacks on {width}x{height}.");
            Assert.True(bottom - stacksTop <= MostAirAboveTheStacks, $"Board {id} floats {bottom - stacksTop:0} pixels over the back stacks on {width}x{height}.");
            Assert.True(left >= -Tolerance && right <= Screen.Width + Tolerance, $"Board {id} leaves the screen on {width}x{height}.");
        }
    }
}
