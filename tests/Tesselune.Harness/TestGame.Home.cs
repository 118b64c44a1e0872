namespace Tesselune.Harness;

// The moves of a player on the home screen.
public sealed partial class TestGame
{
    private const int MostWheelTurns = 60;

    /// <summary>How far from the screen's top and bottom a pin must stand to be clear of the bars over the map.</summary>
    private const float MapBarRoom = 420;

    public Home Home => Scenes.Find<Home>() ?? throw new HarnessException("The home scene is not shown.");

    public T HomeView<T>() where T : IElementComponent => Home.GetView<T>();

    /// <summary>Turns the home slider to a page by its tab: 0 the map, 1 the hall, 2 the collection.</summary>
    public void TurnHomePage(int page)
    {
        Tap<HomeMainUI>(new[] { "Map", "Hall", "Collect" }[page]);
        Run(1);
    }

    /// <summary>Wheels the map until the pin of a collect point, counted across all maps, is in view, and taps it and its confirm button.</summary>
    public void BuyPoint(int number)
    {
        var point = HomeView<HomeMapUI>().Maps.SelectMany(map => map.CollectPoint).Single(icon => icon.LabelNumber == number);
        var pin = point.Node.Find("Group/CollectPoint")!;
        for (var turn = 0; turn < MostWheelTurns && !IsInMapView(pin); turn++)
        {
            Wheel(Screen.Size / 2, pin.ScreenPosition.Y < Screen.Size.Y / 2 ? -1 : 1);
            Run(0.3f);
        }
        Tap(pin);
        Tap(point.ConfirmBox.Find("Row/Sure")!);
    }

    /// <summary>Follows the home tutorial's hand until it is over.</summary>
    public void FollowHomeTutorial()
    {
        while (Scenes.Find<HomeTutorialPage>() is { } step)
        {
            Tap(Scenes.Find(step.ClickButtonPath)!.ScreenRect.Center);
            Run(2);
        }
    }

    /// <summary>
    /// Spends the action points on the current map, point after point, and sees a finished map through its box and its
    /// show. Returns the number of points bought.
    /// </summary>
    public int SpendActionPoints()
    {
        var maps = GetSystem<MapSystem>();
        var bought = 0;
        TurnHomePage(0);
        while (!maps.AllMapsFinished && ActionPoints >= MapDataConfig.Instance.All[maps.GetMapNumber.Value].ActionPoint)
        {
            var map = maps.GetMapNumber.Value;
            var next = Enumerable.Range(maps.FirstPointOf(map), maps.PointCountOf(map)).First(point => !maps.GetMapCollectData(point));
            BuyPoint(next);
            bought++;
            if (maps.GetMapNumber.Value == map)
                continue;

            Tap<HomeBoxRewardPanel>("claim");
            WaitFor<DecorativeFinish>(seconds: 20);
            Tap<DecorativeFinish>("Dimmer");
            WaitUntil(() => !HomeView<HomeMapUI>().GlobeMask.ActiveSelf && !IsShown<DecorativeFinish>(), what: "the finished-map show to end");
        }
        TurnHomePage(1);
        return bought;
    }

    /// <summary>
    /// Comes home as from a level entered on the hall, with what the level changed meanwhile, and waits for the home
    /// screen. What was won then flies in.
    /// </summary>
    public void ComeHomeFromALevel(Action? whileAway = null)
    {
        GetSystem<PopPageOrAnimSystem>().EnterGameSaveTempValue();
        whileAway?.Invoke();
        App.Instance.BackHome();
        WaitForScene(SceneManager.HomeScene);
    }

    /// <summary>Whether the gains of the way home are still flying in, so that the screen takes no taps.</summary>
    public bool IsOnTheWayHome => Find<PopPageOrAnim>("Blocker") is not null || CoinFlyAnim.Instance.IsMaskActive;

    /// <summary>Waits until the gains of the way home have flown in and the screen takes taps again.</summary>
    public void WaitForTheWayHome(float seconds = 30) => WaitUntil(() => !IsOnTheWayHome, seconds, what: "the way home to end");

    /// <summary>Starts the game on a save, waits for the home screen and closes what opened over it by itself.</summary>
    public static TestGame StartAtHome(Save? save = null, Setup? setup = null)
    {
        var game = Start(save, setup);
        game.WaitForScene("Home");
        game.ClosePopUps();
        return game;
    }

    /// <summary>Taps the home screen's gear, which opens the settings or closes them, and lets the panel slide.</summary>
    public void TapTheGear()
    {
        Tap<HomeSittingPage>("Settings");
        Run(1);
    }

    /// <summary>Closes whatever offer or prompt opened by itself on the way home.</summary>
    public void ClosePopUps()
    {
        Run(1);
        foreach (var page in Scenes.Root.GetAllInChildren<GiftOfferPage>().ToList())
        {
            Tap(page.Node.GetAllInChildren<Button>().First(button => button.Node.Name == "Close").Node);
            WaitUntil(() => !page.Node.ActiveInHierarchy, what: "the gift bag to close");
        }
        foreach (var dialog in DialogManager.ListActiveDialog.ToList())
        {
            // A reward that waits to be taken has no close button.
            var buttons = dialog.Node.GetAllInChildren<Button>().ToList();
            Tap((buttons.FirstOrDefault(button => button.Node.Name == "Close") ?? buttons.First(button => button.Node.Name == "Claim")).Node);
            WaitUntil(() => !dialog.IsOpen, what: $"{dialog.GetDialogName()} to close");
        }
        Run(1);
    }

    // Between the top bar and the tabs, clear of the box bar.
    // Clear of the bars above and below the map, on a screen of any height.
    private static bool IsInMapView(Node pin) => pin.ScreenPosition.Y > MapBarRoom && pin.ScreenPosition.Y < Screen.Size.Y - MapBarRoom;
}

public static class HomeSaves
{
    /// <summary>So many maps finished, and the collect points numbered below <paramref name="collectedPoints"/> bought.</summary>
    public static Save WithMaps(this Save save, int finishedMaps, int collectedPoints, int pointsInCurrentMap)
    {
        var words = new int[3];
        for (var point = 0; point < collectedPoints; point++)
            words[point / 32] |= 1 << (point % 32);
        return save.WithPlain("MapCollectLabel", string.Join(',', words))
            .With("GetMapNumber", finishedMaps)
            .With("SelectMapIndex", Math.Min(finishedMaps, 5))
            .With("MapSystem_CurrentMapUnlockStripNumber", pointsInCurrentMap);
    }
}
