namespace Tesselune.Tests;

public class LoadingPicturesTests
{
    [Fact]
    public void TheStartParsesEveryPictureThatTheLoadingScreenFirstDraws()
    {
        using var game = TestGame.Start();
        var scene = Scenes.Root.GetAllInChildren<LoadingScene>().Single().Node;

        var drawn = scene.GetAllInChildren<Image>().Where(image => image.IsActiveAndEnabled).Select(image => image.Sprite?.Name).OfType<string>();
        Assert.Empty(drawn.Except(LoadingScene.Pictures));
    }
}
