namespace Tesselune;

/// <summary>The game's one way of loading a scene, and its record of where the player came from.</summary>
public sealed class SceneManager
{
    public const string GameStageScene = "InGame";
    public const string HomeScene = "Home";
    public const string LoadingScene = "Loading";

    private static readonly PerRun<(string Current, string Previous)> s_names = new(() => ("", ""));

    public SceneManager(string currentSceneName) => s_names.Value = (currentSceneName, "");

    public static string CurrentScene => s_names.Value.Current;
    public static string PreviousScene => s_names.Value.Previous;

    /// <summary>Replaces the loaded scene at the end of the frame.</summary>
    public static void LoadScene(string sceneName)
    {
        s_names.Value = (sceneName, CurrentScene);
        Scenes.Load(sceneName);
    }

    public static bool PreviousIsHome() => PreviousScene == HomeScene;
}
