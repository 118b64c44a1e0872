namespace Tesselune;

/// <summary>The first scene: it asks for the loading scene and starts the outside services.</summary>
[Template("Scenes/Start")]
public sealed class FirstStartScene : Component
{
    private readonly string _nextSceneName = SceneManager.LoadingScene;

    protected override void Build() => Node.Having(new BasicCheck()).Having(new AppStarter());

    protected override void Start()
    {
        SceneManager.LoadScene(_nextSceneName);
        SDKManager.InitSDK();
    }
}
