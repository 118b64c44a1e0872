namespace Tesselune.Harness;

/// <summary>The whole game on a <see cref="TestHost"/>. The moves of each feature are in a file of their own.</summary>
public sealed partial class TestGame : TestHost
{
    private const string EmptyScene = "Empty";

    private readonly bool _staysOnEmptyScene;
    private Save? _firstSave;

    private TestGame(Save? save, Setup? setup, bool staysOnEmptyScene) : base(setup ?? new()) =>
        (_firstSave, _staysOnEmptyScene) = (save, staysOnEmptyScene);

    public int Coins => App.Instance.CurrencyModel.Coin.Value;
    public int Lives => App.Instance.CurrencyModel.ManualValue.Value;
    public int ActionPoints => App.Instance.CurrencyModel.ActionPoints.Value;

    /// <summary>The highest unlocked level.</summary>
    public int Level => App.Instance.LevelModel.MaxUnlockLevel.Value;

    /// <summary>Starts the game as a player does, and returns on the loading scene.</summary>
    public static TestGame Start(Save? save = null, Setup? setup = null) => Launched(new TestGame(save, setup, false)).Opened();

    /// <summary>Starts the application and its services, but leaves the screen empty for whatever is to be tested.</summary>
    public static TestGame StartOnEmptyScene(Save? save = null, Setup? setup = null) => Launched(new TestGame(save, setup, true)).Opened();

    public T GetSystem<T>() where T : VelSystem => App.Instance.GetSystem<T>();

    /// <summary>Waits until the scene is loaded and the iris no longer blocks it.</summary>
    public void WaitForScene(string name) => WaitUntil(
        () => Scenes.ActiveName == name && Raycast.Top(Screen.Size / 2)?.Node.GetInParents<TransitionManager>() is null,
        what: $"the scene {name}");

    public override void Restart(TimeSpan away = default, bool killed = false, Action? whileDown = null)
    {
        base.Restart(away, killed, whileDown);
        Opened();
    }

    // Like the window, which parses the loading screen's pictures while it opens.
    protected override Runtime Boot(EngineOptions options, Action? beforeFirstScene)
    {
        Game.PrepareFirstPictures(options.ContentDirectories);
        return Game.Start(options, () =>
        {
            // Unlike the window, a test has no first frame to show sooner: a broken config fails it at once.
            Game.ReadConfigs();
            _firstSave?.Write();
            _firstSave = null;
            if (_staysOnEmptyScene)
                Templates.Register($"Scenes/{SceneManager.LoadingScene}", () => new Node(EmptyScene));
            beforeFirstScene?.Invoke();
        });
    }

    // The first frame loads the first scene, the second the loading scene, and the third starts it.
    private TestGame Opened()
    {
        Frames(3);
        return this;
    }
}
