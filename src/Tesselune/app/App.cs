namespace Tesselune;

/// <summary>The root of the running game: it owns the models and the systems, and moves between home and a level.</summary>
public sealed class App : Singleton<App>
{
    private const int FrameRate = 60;
    private const float IrisDuration = 0.5f;

    private Action? _unregisterSystems;

    private App()
    {
        var seed = Clock.Now.Millisecond;
        LDebug.Log($"App instantiate. seed:{seed}");
        Chance.Seed(seed);
        SceneElementManager.Instance.Init();
        Clock.TargetFrameRate = FrameRate;

        SystemGroup = new();
        Model = new();
        CurrencyModel = new();
        LevelModel = new();
        SceneManager = new(Scenes.ActiveName);
        LocalUser = new();
        GameStatic = new();
        RemoteConfig = new();
        InitSystem();
    }

    public AppModel Model { get; }
    public AppLevelModel LevelModel { get; }
    public AppCurrencyModel CurrencyModel { get; }
    public SceneManager SceneManager { get; }
    public SystemGroup SystemGroup { get; }
    public GameStatic GameStatic { get; }
    public LocalUserData LocalUser { get; }
    public AppRemoteConfig RemoteConfig { get; }

    /// <summary>Whether the services that outlive every scene have been made.</summary>
    public bool IsBasicComponentLoaded { get; set; }

    public T GetSystem<T>() where T : VelSystem => SystemGroup.GetSystem<T>();

    /// <summary>Calling it is what makes the application exist.</summary>
    public void InitCreateInstance() { }

    /// <summary>Starts the highest unlocked level.</summary>
    public void EnterGame()
    {
        GameStatic.PlusPlayTime();
        LevelModel.PrepareEnterGame();
        LoadBehindIris(SceneManager.GameStageScene);
    }

    /// <summary>Goes home, asking for an interstitial on the way when pacing allows one; the switch does not wait for it.</summary>
    public void BackHome()
    {
        var pacing = GetSystem<ADStrategySystem>();
        pacing.PlusBackHomeTime();
        if (pacing.NeedBackHomeShowIntersistal())
            ADMudule.ShowInterstitialAds("BackHome", _ => pacing.ResetBackHomeTime());
        ADMudule.HideBanner();
        LoadBehindIris(SceneManager.HomeScene);
    }

    protected override void OnDispose()
    {
        base.OnDispose();
        _unregisterSystems?.Invoke();
        LDebug.Log("App destory.");
    }

    private static void LoadBehindIris(string scene) =>
        TransitionManager.Instance.SpecialTransition(IrisDuration, () => SceneManager.LoadScene(scene), IrisDuration);

    private void InitSystem()
    {
        Register(new LocalUserSystem());
        Register(new PowerupSystem());
        Register(new DynamicDiffSystem());
        Register(new BindDiffSystem());
        Register(new WinningStreakSystem());
        Register(new ValuableBookSystem());
        Register(new SavingPotSystem());
        Register(new MapSystem());
        Register(new ManualValueSystem());
        Register(new ChestSystem());
        Register(new GiftBagSystem());
        Register(new PopPageOrAnimSystem(CurrencyModel));
        Register(new CollectionSystem());
        Register(new RemoteControlSystem());
        Register(new ADStrategySystem());
        Register(new RatingSystem());
        Register(new DailyNotificationSystem());
    }

    private void Register<T>(T system) where T : VelSystem
    {
        SystemGroup.RegisterSystem(system);
        _unregisterSystems += SystemGroup.UnregisterSystem<T>;
    }
}
