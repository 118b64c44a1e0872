namespace Tesselune.Tests;

public class LoadingPicturesTests
{
    [Fact]
    public void TheStartParsesEveryPictureThatTheLoadingScreenFirstDraws()
    {
        // Copies of the pictures in a folder of the test's own, which nothing else in this process has parsed.
        var art = Path.Combine(Repository.Content, "art");
        var copies = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(Repository.Content, file), File.ReadAllText);
        using var game = TestGame.Start(Saves.New, new() { Content = copies });
        var scene = Scenes.Root.GetAllInChildren<LoadingScene>().Single().Node;

        // The harness draws nothing, so a picture is parsed only if the start parsed it ahead, as the window does.
        var drawn = scene.GetAllInChildren<Image>().Where(image => image.IsActiveAndEnabled).Select(image => image.Sprite).OfType<Sprite>().ToList();
        Assert.NotEmpty(drawn);
        Assert.All(drawn, sprite => Assert.True(sprite.IsParsed, $"{sprite} is not parsed ahead."));
    }
}
