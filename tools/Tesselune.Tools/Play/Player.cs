namespace Tesselune.Tools.Play;

/// <summary>What a play-through came to.</summary>
/// <param name="MemoryMbAt50">
/// The managed heap in megabytes around level 50: the median of its readings as each of levels 41 to 50 was reached, for
/// what is alive at one moment varies by several megabytes with the screens and offers that happen to be open; 0 before.
/// </param>
/// <param name="MemoryMb">The same median over the last ten levels reached.</param>
/// <param name="ResidentMbAt50">The resident size of the whole process in megabytes around level 50, read in the same way.</param>
/// <param name="ResidentMb">The resident size over the last ten levels reached.</param>
internal sealed record PlayResult(
    int Level, int Maps, int Errors, int Stuck, int Restarts, int Wins, int Losses, double MemoryMbAt50, double MemoryMb, double ResidentMbAt50, double ResidentMb)
{
    /// <summary>The time the play took on the real clock.</summary>
    public int Seconds { get; init; }
}

/// <summary>
/// A player who knows only what the screen shows: it plays each level with the level bot, takes what the win and fail screens
/// offer, follows the home tutorial, decorates the maps, closes the pop-ups, plays on from the streak page, and now and then
/// quits and comes back later.
/// Each step does one thing a player would do; a step that finds nothing to do lets a frame pass.
/// </summary>
/// <param name="onStart">Called once the game has started, before the first step.</param>
internal sealed class Player(int seed, int restartEvery, string? shots, Action<string> tell, Action<TestGame>? onStart = null)
{
    /// <summary>So long without any change to the game counts as being stuck.</summary>
    private static readonly TimeSpan s_longestStill = TimeSpan.FromMinutes(3);

    /// <summary>The buttons that close a dialog, in the order a player looks for them.</summary>
    private static readonly string[] s_closers = ["Close", "Claim", "Collect", "Ok"];

    /// <summary>How long a player without lives waits before looking again.</summary>
    private static readonly TimeSpan s_livesWait = TimeSpan.FromMinutes(40);

    private const double NextShare = 0.3;
    private const double ReviveShare = 0.5;
    private const double RestartAfterFailShare = 0.5;
    private const double KillShare = 0.3;
    private const double AcceptShare = 0.25;
    private const double WatchShare = 0.7;
    private const int MostFaults = 20;
    private const int LastLessonLevel = 4;
    private const int MemoryLevel = 50;
    private const int MemoryReadings = 10;
    private const int MostAnswers = 1000;

    private readonly Random _choices = new(seed);
    private TestGame _game = null!;
    private int _errors;
    private int _stuck;
    private int _restarts;
    private int _wins;
    private int _losses;
    private int _nextRestartLevel;
    private object? _lastSeen;
    private SampleAdCard? _adCard;
    private bool _watchesAd;
    private DateTimeOffset _adShown;
    private LocalStoreSheet? _sheet;
    private bool _buys;
    private DateTimeOffset _lastChange;
    private DateTimeOffset _start;

    private TestGame Game => _game;
    private MapSystem Maps => Game.GetSystem<MapSystem>();

    public PlayResult PlayTo(int levels)
    {
        using var game = _game = TestGame.Start(setup: new Setup { Seed = seed });
        onStart?.Invoke(game);
        _nextRestartLevel = NextRestart(1);
        _start = _lastChange = Game.Time.GetUtcNow();
        var reported = 0;
        var heap = new List<double>();
        var resident = new List<double>();
        while (Game.Level < levels && _errors + _stuck < MostFaults)
        {
            try
            {
                Step();
                Watch();
            }
            catch (HarnessException fault)
            {
                Count(fault);
                Recover();
            }
            if (Game.Level > reported)
            {
                reported = Game.Level;
                heap.Add(HeapMegabytes());
                resident.Add(ResidentMegabytes());
                tell($"level {reported}, maps {Maps.GetMapNumber.Value}, errors {_errors}, stuck {_stuck}, day {(Game.Time.GetUtcNow() - _start).Days}");
            }
        }
        var atFifty = heap.Count >= MemoryLevel ? MedianOfTen(heap.Take(MemoryLevel), HeapMegabytes) : 0;
        var residentAtFifty = resident.Count >= MemoryLevel ? MedianOfTen(resident.Take(MemoryLevel), ResidentMegabytes) : 0;
        return new(
            Game.Level, Maps.GetMapNumber.Value, _errors, _stuck, _restarts, _wins, _losses,
            atFifty, MedianOfTen(heap, HeapMegabytes), residentAtFifty, MedianOfTen(resident, ResidentMegabytes));
    }

    // The harness keeps the last few thousand lines of the log for the checks, megabytes that the game itself never holds,
    // so they are let go before the heap is read.
    private double HeapMegabytes()
    {
        Game.Logged.Clear();
        return Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1);
    }

    // Read after a collection that also hands the heap's free memory back to the system, so that the figure is what the
    // process holds and not what the collector keeps in reserve, which comes and goes with the last few frames.
    private static double ResidentMegabytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Math.Round(Environment.WorkingSet / 1e6, 1);
    }

    private static double MedianOfTen(IEnumerable<double> readings, Func<double> now)
    {
        var last = readings.TakeLast(MemoryReadings).Order().ToList();
        return last.Count == 0 ? now() : last[last.Count / 2];
    }

    private void Step()
    {
        if (AnswersPrompt())
            return;
        if (Game.IsInLevel)
        {
            switch (Game.InGame.State)
            {
                case InGameState.Playing:
                    PlayLevel();
                    return;
                case InGameState.Win:
                    OnWinScreen();
                    return;
                case InGameState.Failed:
                    OnFailScreen();
                    return;
            }
        }
        else if (Scenes.Find<Home>() is not null && Scenes.ActiveName == SceneManager.HomeScene)
        {
            AtHome();
            return;
        }
        Game.Frame();
    }

    private void PlayLevel()
    {
        if (restartEvery > 0 && Game.InGame.LevelModel.Data.IntID >= _nextRestartLevel)
        {
            _nextRestartLevel = NextRestart(Game.Level);
            RestartLater();
            return;
        }
        var level = Game.InGame.LevelModel.Data.IntID;
        var won = new LevelBot(Game, between: () =>
        {
            // An ad may come before the board, and a player closes it first.
            for (var answers = 0; answers < MostAnswers && Scenes.Find<SampleAdCard>() is not null; answers++)
                AnswersPrompt();
            // After an ad the level waits, paused, for the player to come back to it.
            if (Scenes.Find<InGamePauseUI>() is { } pause && pause.Node.ActiveInHierarchy && TapIfShown<InGamePauseUI>("pause_resume"))
                tell("resumes after an ad");
            Game.FinishLesson();
            Game.CloseTips();
            Game.LetWalletGo();
        }).Play();
        if (won)
            _wins++;
        else
        {
            _losses++;
            tell($"loses level {level}");
        }
    }

    private void OnWinScreen()
    {
        if (TapIfShown<InGameChestRewardPanel>("Claim"))
            return;
        var win = Game.InGame.GetView<InGameWinUI>();
        if (!win.IsActiveAndEnabled || !win.AreButtonsLive)
        {
            Game.Frame();
            return;
        }
        // A new player goes straight on through the lessons, and comes home first when the win screen offers no next level.
        var isNew = Game.Level <= LastLessonLevel + 1;
        if (_choices.NextDouble() < AcceptShare && TapIfShown<InGameWinUI>("TripleCoin"))
        {
            tell("triples the coins");
            return;
        }
        var takesNext = Game.Find<InGameWinUI>("Next") is not null && (isNew || _choices.NextDouble() < NextShare);
        Game.Tap<InGameWinUI>(takesNext ? "Next" : "Home");
        Game.WaitUntil(() => !Game.IsInLevel || Game.InGame.State != InGameState.Win, what: "the win screen to be left");
    }

    private void OnFailScreen()
    {
        if (Scenes.Find<InGameLoseSureUI>() is { } sure && sure.Node.ActiveInHierarchy)
        {
            var restartsLevel = Game.Lives > 1 && _choices.NextDouble() < RestartAfterFailShare;
            if (TapIfShown<InGameLoseSureUI>(restartsLevel ? "Restart" : "Exit"))
            {
                tell(restartsLevel ? "plays the level again" : "gives up");
                // The first tap may only warn of what giving up costs.
                Game.Run(1);
            }
            else
                Game.Frame();
            return;
        }
        if (Game.Coins > GameConfig.Instance.ReviveCoinPrice && _choices.NextDouble() < ReviveShare && TapIfShown<InGameFailedUI>("Revive"))
        {
            tell("revives");
            return;
        }
        if (_choices.NextDouble() < AcceptShare && TapIfShown<InGameFailedUI>("AdRevive"))
        {
            tell("revives for an ad");
            return;
        }
        if (!TapIfShown<InGameFailedUI>("Restart"))
            Game.Frame();
    }

    private void AtHome()
    {
        // What opens by itself on the way home comes within a few seconds, once what was won has flown in.
        Game.Run(3);
        Game.WaitUntil(() => !Game.IsOnTheWayHome || HasPrompt(), what: "the gains to fly in");
        if (AnswersPrompt())
            return;
        if (!Maps.AllMapsFinished && Game.ActionPoints >= MapDataConfig.Instance.All[Maps.GetMapNumber.Value].ActionPoint)
        {
            var map = Maps.GetMapNumber.Value;
            var points = Maps.GetUnlockMapIconNumber();
            Move(() => Game.SpendActionPoints());
            if (Maps.GetUnlockMapIconNumber() > points)
                tell($"buys {Maps.GetUnlockMapIconNumber() - points} points{(Maps.GetMapNumber.Value > map ? $", finishes map {map + 1}" : "")}");
            return;
        }
        Move(() =>
        {
            Game.TurnHomePage(1);
            Game.Tap<LevelButton>("LevelButton");
            Game.Run(1);
        });
    }

    // An offer or prompt may open over the home screen at any moment; a player closes it and goes on.
    private void Move(Action move)
    {
        try
        {
            move();
        }
        catch (HarnessException fault) when (!IsError(fault) && HasPrompt())
        {
            tell($"a pop-up came in the way");
        }
    }

    private static bool HasPrompt() =>
        DialogManager.ListActiveDialog.Count > 0 || Scenes.Root.GetAllInChildren<GiftOfferPage>().Any() || Scenes.Find<WinningStreakPage>() is not null;

    private static bool IsError(HarnessException fault) =>
        fault.Message.StartsWith($"{LogKind.Error}:", StringComparison.Ordinal) || fault.Message.StartsWith($"{LogKind.Exception}:", StringComparison.Ordinal);

    /// <summary>Follows the home tutorial, or closes the ad, dialog or offer on top; false when there is none.</summary>
    private bool AnswersPrompt()
    {
        if (Scenes.Find<HomeTutorialPage>() is not null)
        {
            tell("follows the home tutorial");
            Game.FollowHomeTutorial();
            return true;
        }
        if (Scenes.Find<SampleAdCard>() is { } card)
        {
            // A player who watches waits for the reward; an ad that pays none is closed once it has run its time.
            if (card != _adCard)
                (_adCard, _watchesAd, _adShown) = (card, _choices.NextDouble() < WatchShare, Game.Time.GetUtcNow());
            var hasRun = Game.Time.GetUtcNow() - _adShown > TimeSpan.FromSeconds(SampleAdCard.RewardSeconds + 1);
            if (!TapIfShown<SampleAdCard>("Collect") && !((!_watchesAd || hasRun) && TapIfShown<SampleAdCard>("Close")))
                Game.Frame();
            return true;
        }
        if (Scenes.Find<LocalStoreSheet>() is { } sheet)
        {
            if (sheet != _sheet)
            {
                (_sheet, _buys) = (sheet, _choices.NextDouble() < WatchShare);
                // The store logs a cancelled purchase as an error of its own.
                if (!_buys)
                    Game.ExpectError("OnPurchaseFailed reason:User cancelled");
            }
            var buys = _buys;
            if (TapIfShown<LocalStoreSheet>(buys ? "Buy" : "Cancel"))
            {
                tell(buys ? "pays" : "cancels the purchase");
                Game.WaitUntil(() => !WaitingMask.Instance.IsShown, what: "the end of the purchase");
            }
            else
                Game.Frame();
            return true;
        }
        if (DialogManager.ListActiveDialog.LastOrDefault() is { } dialog)
        {
            if (dialog is ManualValuePage && _choices.NextDouble() < AcceptShare && TapIn(dialog, "CoinBuy"))
            {
                tell("buys lives");
                return true;
            }
            if (!s_closers.Any(name => TapIn(dialog, name)))
            {
                Game.Frame();
                return true;
            }
            tell($"closes {dialog.GetDialogName()}");
            Game.WaitUntil(() => !dialog.IsOpen, seconds: 5, what: $"{dialog.GetDialogName()} to close");
            if (dialog is ManualValuePage && !Game.GetSystem<ManualValueSystem>().CanUseManual())
                Game.Pause(s_livesWait);
            return true;
        }
        if (Scenes.Find<WinningStreakPage>() is { } streak)
        {
            // The streak at stake before a level: a player plays on from it, or closes it and taps the level again.
            var playsOn = _choices.NextDouble() >= AcceptShare;
            if (TapIn(streak, playsOn ? "Play" : "Close"))
            {
                tell(playsOn ? "plays on from the streak page" : "closes the streak page");
                Game.WaitUntil(() => Scenes.Find<WinningStreakPage>() is null || DialogManager.ListActiveDialog.Count > 0, seconds: 5,
                    what: "the streak page to be left");
            }
            else
                Game.Frame();
            return true;
        }
        if (Scenes.Root.GetAllInChildren<GiftOfferPage>().FirstOrDefault() is { } offer)
        {
            if (_choices.NextDouble() < AcceptShare && TapIn(offer, "Buy"))
            {
                tell($"buys {offer.GetType().Name}");
                Game.Run(0.5f);
            }
            else if (TapIn(offer, "Close"))
            {
                tell($"closes {offer.GetType().Name}");
                Game.WaitUntil(() => !offer.Node.ActiveInHierarchy, seconds: 5, what: $"{offer.GetType().Name} to close");
            }
            else
                Game.Frame();
            return true;
        }
        return false;
    }

    private bool TapIn(Component view, string name) => TapAtRest(() => view.Node.SelfAndDescendants().FirstOrDefault(node => node.Name == name));

    private bool TapIfShown<TView>(string name) where TView : Component => TapAtRest(() => Game.Find<TView>(name));

    // A player taps a button once it stands still, not while it slides in.
    private bool TapAtRest(Func<Node?> find)
    {
        const float LongestRestingStep = 2;
        if (TestHost.TapPoint(find()) is not { } before)
            return false;
        Game.Frame();
        if (TestHost.TapPoint(find()) is not { } point || Vector2.Distance(before, point) >= LongestRestingStep)
            return false;
        Game.Tap(point);
        return true;
    }

    private void RestartLater()
    {
        var away = TimeSpan.FromHours(_choices.Next(1, 60));
        var killed = _choices.NextDouble() < KillShare;
        var (level, coins, points) = (Game.Level, Game.Coins, Maps.GetUnlockMapIconNumber());
        tell($"{(killed ? "killed" : "quits")}, back after {away.TotalHours} h");
        _restarts++;
        Game.Restart(away, killed);
        Game.WaitUntil(() => Scenes.ActiveName is SceneManager.HomeScene or SceneManager.GameStageScene, what: "the game to start again");
        if ((Game.Level, Maps.GetUnlockMapIconNumber()) != (level, points) || Game.Coins < coins)
            throw new HarnessException($"{LogKind.Error}: the restart lost progress: level {level}, {coins} coins and {points} points before, "
                + $"level {Game.Level}, {Game.Coins} coins and {Maps.GetUnlockMapIconNumber()} points after.");
    }

    private int NextRestart(int level) => level + _choices.Next(restartEvery / 2, restartEvery * 3 / 2 + 1);

    // Being stuck is a while in which nothing a player sees or owns changes.
    private void Watch()
    {
        var seen = (Scenes.ActiveName, Game.Level, Game.Coins, Game.Lives, Game.ActionPoints, Game.IsInLevel ? Game.InGame.State : default,
            Game.IsInLevel ? Game.InGame.MatchModel.TileInMap.Count : 0, DialogManager.ListActiveDialog.Count);
        var now = Game.Time.GetUtcNow();
        if (!seen.Equals(_lastSeen))
            (_lastSeen, _lastChange) = (seen, now);
        else if (now - _lastChange > s_longestStill)
            throw new HarnessException($"Nothing changed for {s_longestStill.TotalMinutes} minutes on \"{Scenes.ActiveName}\".");
    }

    private void Count(HarnessException fault)
    {
        var isError = IsError(fault);
        if (isError)
            _errors++;
        else
            _stuck++;
        var top = Raycast.Top(Screen.Size / 2)?.Node.Path;
        tell($"{(isError ? "ERROR" : "STUCK")} at level {Game.Level} on \"{Scenes.ActiveName}\", under {top}: {fault.Message}");
        if (shots is not null)
        {
            Directory.CreateDirectory(shots);
            var file = Path.Combine(shots, $"fault-{_errors + _stuck}.png");
            Game.SaveScreenshot(file);
            tell($"  the screen is in {file}");
        }
    }

    // A player who meets a fault closes the game and starts it again.
    private void Recover()
    {
        _restarts++;
        _lastSeen = null;
        try
        {
            Game.Restart(TimeSpan.FromMinutes(1));
        }
        catch (HarnessException fault)
        {
            Count(fault);
        }
    }
}
