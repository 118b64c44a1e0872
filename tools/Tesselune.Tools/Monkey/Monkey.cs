using System.Text.RegularExpressions;

namespace Tesselune.Tools.Monkey;

/// <summary>
/// Plays one new save by chance: taps on what can be hit and anywhere, drags, wheel turns, waits, trips to the background,
/// clock jumps and restarts, killed or not. After every frame it checks what a player would call broken.
/// </summary>
internal sealed class Monkey
{
    /// <summary>With nothing to tap for so long, the game counts as stuck.</summary>
    private const float StuckSeconds = 90;

    /// <summary>A screen that has been tapped where it can be hit for so long, and has not changed at all, is dead.</summary>
    private const float DeadScreenSeconds = 60;

    /// <summary>The taps on live targets that a dead screen must have taken, so that a quiet wait is not called dead.</summary>
    private const int DeadScreenTaps = 12;

    /// <summary>How long an ad watched to its end, or a purchase told for the first time, may take to pay.</summary>
    private const float PaySeconds = 8;

    /// <summary>The share of actions that switch a misbehaving service on or off.</summary>
    private const double StirShare = 0.01;

    /// <summary>The share of changes of state whose first frames are tapped into.</summary>
    private const double BurstShare = 0.4;

    /// <summary>The iris hides a change of scene; closed for longer than this, it blocks for good.</summary>
    private const float LongestIrisSeconds = 20;

    /// <summary>The store logs a cancelled purchase as an error, and the monkey cancels often.</summary>
    private const string CancelledPurchase = "OnPurchaseFailed reason:";

    private const string NeverLogged = "The expected error";

    /// <summary>A level that takes no tap on any tile for so long, with nothing over it, has dealt itself into a corner.</summary>
    private const float LongestDeadBoardSeconds = 30;

    /// <summary>Reading every text on the screen is slow, so it is done every so many actions.</summary>
    private const int ReadTextsEvery = 8;

    /// <summary>A text left unfilled or untranslated, a number that is not one, or a countdown below zero.</summary>
    private static readonly Regex s_brokenText = new(@"\{\d+\}|NaN|∞|Infinity|-\d+:\d|:-\d|" + Regex.Escape(LocalizationModel.UnsetTag));

    private const int ProgressEvery = 10_000;
    private const int MostFaultsTold = 20;

    private readonly MonkeyOptions _options;
    private readonly int _seed;
    private readonly Random _chance;
    private readonly MonkeyTally _tally;
    private TestGame _game = null!;
    private Wallet? _lastWallet;

    // The wallet at the last restart, until the next tap: a start alone pays nothing.
    private Wallet? _bootWallet;
    private int _untargetedFrames;

    // A broken state that lasts counts once, not once a frame.
    private HashSet<string> _violationsNow = [];
    private HashSet<string> _violationsBefore = [];
    private int _deadBoardFrames;
    private float _irisSeconds;
    private bool _isBooting;
    private bool _mustRestart;
    private bool _hasGarbled;
    private int _action;

    private readonly Mischief? _mischief;
    private readonly GameServer? _server;

    // The screen as it was last seen to change, how many frames and taps on targets it has taken since.
    private string _screen = "";
    private int _sameScreenFrames;
    private int _sameScreenTaps;

    // The quick look at the state that each frame takes, to tap into the frames that follow a change.
    private (string Scene, int Dialogs, InGameState? State, int Bar, int Flying, int Board, bool IsIrisShut) _glance;
    private bool _hasChanged;
    private List<Target> _targetsBefore = [];

    // What an ad watched to its end, or a purchase told for the first time, must pay before the frame count runs out; a
    // revive pays by sending tiles back to the board of the level that was lost.
    private (Purse Before, int Deadline, string What, Func<bool>? IsRevived)? _owed;
    private Purse? _beforeDelivery;
    private readonly HashSet<string> _toldOrders = [];
    private List<Product> _unconfirmed = [];
    private int _frames;

    public Monkey(MonkeyOptions options, int seed, MonkeyTally tally)
    {
        (_options, _seed, _chance, _tally) = (options, seed, new Random(seed), tally);
        if (options.WithServer)
            _server = new();
        if (!options.Calm)
            _mischief = new(_chance, _server);
    }

    public void Run()
    {
        try
        {
            _game = TestGame.Start(_options.Level > 1 ? Saves.AtLevel(_options.Level) : Saves.New, new Setup
            {
                Seed = _seed,
                Language = _options.Language,
                WindowSize = _options.WindowSize,
                // The difficulty mode is a remote value, which the start fetches from this file.
                Files =
                {
                    [LocalRemoteConfig.FileName] = $"{{\"use_diff_type\": {(_options.IsBound ? 1 : 0)}}}",
                    [Settings.FileName] = _server?.Settings ?? "{}",
                },
                ExpectedErrors = [CancelledPurchase, .. _server is null ? [] : GameServer.FaultErrors],
                BeforeFirstScene = OnStart,
            });
            _game.AfterFrame.Add(CheckFrame);
            Play();
        }
        catch (Exception fault)
        {
            _tally.Errors++;
            Tell("error", $"The seed ended early: {fault}");
            _server?.Dispose();
            return;
        }
        Dispose();
        _server?.Dispose();
        foreach (var (kind, count) in _mischief?.Counts ?? [])
            _tally.Misbehaved[kind] = _tally.Misbehaved.GetValueOrDefault(kind) + count;
    }

    // The stand-ins of each run misbehave as the monkey has set them, and tell it of every reward and purchase.
    private void OnStart()
    {
        _mischief?.Apply();
        var ads = (LocalAdNetwork)OutsideServices.AdNetwork;
        ads.Rewarded.RewardReceived.Add(_ => OnRewardReceived());
        var store = (LocalStore)OutsideServices.Store;
        store.Owed.AddRange(_unconfirmed);
        _unconfirmed = [];
        store.Delivering = _ => _beforeDelivery = Purse.Read();
        store.Delivered = Delivered;
    }

    // A revive pays only while its level is still lost: watched after the level has ended, it has nothing left to revive.
    // It is paid when that level plays again with tiles of its full bar back on the board, however often it was revived.
    private void OnRewardReceived()
    {
        var asked = File.ReadLines(Path.Combine(_game.DataDirectory, AnalyticsJournal.FileName))
            .LastOrDefault(line => line.Contains("\"Reward_Triger\"", StringComparison.Ordinal));
        Func<bool>? isRevived = null;
        if (asked?.Contains($"\"{ADPosConst.Revive}\"", StringComparison.Ordinal) == true)
        {
            if (Scenes.Find<MainInGameScene>()?.InGame is not { State: InGameState.Failed } level)
                return;
            List<TileBlock> bar = [.. level.MatchModel.TileInSlots];
            isRevived = () => level.Exists() && level.State == InGameState.Playing && bar.Exists(level.MatchModel.TileInMap.Contains);
        }
        _owed = (
            Purse.Read(),
            _frames + (int)(PaySeconds / TestHost.FrameSeconds),
            $"a rewarded ad watched to its end on the scene \"{Scenes.ActiveName}\", dialogs [{string.Join(", ", DialogManager.ListActiveDialog.Select(dialog => dialog.GetDialogName()))}]",
            isRevived);
    }

    private void Delivered(Product purchase)
    {
        var (before, after) = (_beforeDelivery!, Purse.Read());
        if (_toldOrders.Add(purchase.TransactionId ?? ""))
        {
            // The pot pays what it holds, which may be nothing, and ads removed once stay removed.
            var mayPayNothing = (purchase.Id == IAPConfig.Instance.SavingPotData.StoreId && before.PotCoins == 0)
                || (purchase.Type == ProductType.NonConsumable && before.IsAdRemoved);
            if (!after.HasGained(before) && !mayPayNothing)
                _owed = (before, _frames + (int)(PaySeconds / TestHost.FrameSeconds), $"the purchase of {purchase.Id}", null);
        }
        else if (after.HasGained(before))
        {
            Violation($"the purchase of {purchase.Id}, told again, paid again");
        }
    }

    private void Play()
    {
        for (_action = 1; _action <= _options.Actions; _action++)
        {
            try
            {
                Act();
            }
            catch (HarnessException fault)
            {
                _tally.Errors++;
                Tell("error", fault.Message);
            }
            catch (Exception fault) when (!_isBooting)
            {
                // An exception out of a frame leaves the run in no known state, so the game is killed and started again.
                _tally.Errors++;
                Tell("error", fault.ToString());
                Restart(killed: true);
            }
            _tally.Actions++;
            if (_action % ProgressEvery == 0)
                Console.Error.WriteLine($"seed {_seed}: {_action} actions, level {_lastWallet?.Level}, {_tally.Errors} errors, {_tally.Violations} violations, {_tally.Stuck} stuck");
        }
    }

    private void Dispose()
    {
        try
        {
            _game.Dispose();
        }
        catch (HarnessException fault) when (!fault.Message.StartsWith(NeverLogged, StringComparison.Ordinal))
        {
            _tally.Errors++;
            Tell("error", fault.Message);
        }
        catch (HarnessException)
        {
            // The monkey never happened to cancel a purchase.
        }
    }

    private void Act()
    {
        if (_mustRestart)
        {
            _mustRestart = false;
            Restart(killed: true);
        }
        var targets = Targets.Find();
        if (targets.Count > 0)
            _untargetedFrames = 0;
        _targetsBefore = targets;
        _hasChanged = false;
        var roll = _chance.NextDouble();
        if (roll < 0.77)
            _bootWallet = null;
        if (targets.Count > 0 && roll < 0.60)
            TapTarget(targets);
        else if (roll < 0.68)
            _game.Tap(AnyPoint());
        else if (targets.Count > 0 && roll < 0.71)
            DoubleTap((targets.Where(target => target.IsTile).ToList() is { Count: > 0 } tiles ? GoodTile(tiles) : Pick(targets)).Point);
        else if (roll < 0.77)
            Drag(targets);
        else if (roll < 0.80)
            _game.Wheel(AnyPoint(), _chance.Next(-4, 5));
        else if (roll < 0.93)
            Run(Between(0.1f, 4));
        else if (roll < 0.95)
            _game.Pause(TimeSpan.FromMinutes(Between(0.05f, 180)));
        else if (roll < 0.97)
            JumpClock();
        else if (roll < 0.98 && _mischief is null)
            _game.Platform.IsNetworkReachable = !_game.Platform.IsNetworkReachable;
        else if (roll < 0.98)
            Run(Between(0.1f, 2));
        // Inside a level restarts are rarer, so that a level is now and then played to its end.
        else if (roll < 0.99 || (_game.IsInLevel && _chance.NextDouble() < 0.8))
            Run(Between(5, 40));
        else if (_chance.NextDouble() < _options.GarbleShare)
            RestartOnGarbledSave();
        else
            Restart(killed: _chance.NextDouble() < 0.5);
        if (_hasChanged && _chance.NextDouble() < BurstShare)
            TapIntoChange();
        if (_mischief is not null && _chance.NextDouble() < StirShare)
            _mischief.Stir(_game, _action);
        WatchForStuck();
        WatchScreen();
        if (_action % ReadTextsEvery == 0)
            ReadTexts();
    }

    // A wait that a change of state cuts short now and then, so that the frames after it are tapped into.
    private void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / TestHost.FrameSeconds); frames > 0; frames--)
        {
            _game.Frame();
            if (_hasChanged && _chance.NextDouble() < 0.5)
                return;
        }
    }

    /// <summary>
    /// Taps quickly, within the first frames after a change of state, where a control was or is: a board sliding in, the
    /// fade after a win, an iris, a dialog opening or closing, tiles flying, a power-up at work.
    /// </summary>
    private void TapIntoChange()
    {
        var before = _targetsBefore.Where(target => !target.IsTile).ToList();
        for (var gap = _chance.Next(0, 3) == 0 ? 0 : _chance.Next(0, 24); gap > 0; gap--)
            _game.Frame();
        for (var taps = _chance.Next(1, 5); taps > 0; taps--)
        {
            // Many taps go to the buttons, of which a level has few among many tiles: a power-up while a board slides. A
            // tile is the one a player would take, so that levels are still won.
            var now = Targets.Find();
            var buttons = now.Where(target => !target.IsTile).ToList();
            var tiles = now.Where(target => target.IsTile).ToList();
            var point = (_chance.NextDouble(), before.Count, buttons.Count, tiles.Count) switch
            {
                ( < 0.12, > 0, _, _) => Pick(before).Point,
                ( < 0.25, _, > 0, _) => Pick(buttons).Point,
                ( < 0.9, _, _, > 0) => GoodTile(tiles).Point,
                _ => AnyPoint(),
            };
            _sameScreenTaps++;
            _tally.TapsIntoChanges++;
            Input.PostPointerDown(Input.Mouse, point);
            _game.Frame();
            Input.PostPointerUp(Input.Mouse, point);
            _game.Frame();
            for (var gap = _chance.Next(0, 4); gap > 0; gap--)
                _game.Frame();
        }
    }

    // A screen that takes taps on what can be hit and never changes is dead, though it has buttons.
    private void WatchScreen()
    {
        var screen = ScreenNow();
        if (screen != _screen)
        {
            (_screen, _sameScreenFrames, _sameScreenTaps) = (screen, 0, 0);
            return;
        }
        if (_sameScreenFrames * TestHost.FrameSeconds > DeadScreenSeconds && _sameScreenTaps >= DeadScreenTaps)
        {
            (_sameScreenFrames, _sameScreenTaps) = (0, 0);
            Stuck($"the screen took {DeadScreenTaps} or more taps on what can be hit over {DeadScreenSeconds} s and nothing changed");
        }
    }

    /// <summary>What a tap can change: the scene, the dialogs, the live controls, the level and its bar, and every count.</summary>
    private static string ScreenNow()
    {
        var level = Scenes.Find<MainInGameScene>()?.InGame;
        var match = level?.MatchModel;
        return string.Join(
            "|",
            Scenes.ActiveName,
            string.Join(",", DialogManager.ListActiveDialog.Select(dialog => dialog.GetDialogName())),
            string.Join(",", Targets.Find().Where(target => !target.IsTile).Select(target => target.Node.Name)),
            level?.State,
            match is null ? "" : string.Join(",", match.TileInSlots.Select(tile => tile.Data.MergeID)),
            match?.TileInMap.Count,
            Purse.Read());
    }

    private void ReadTexts()
    {
        if (_game.ShownTexts().FirstOrDefault(text => s_brokenText.IsMatch(text.Value)) is { } text)
            Violation($"the screen shows \"{text.Value}\" at {text.Node.Path}");
    }

    // Most taps go where a player would tap: in a level mostly on a tile that brings a triple nearer, so that levels are won.
    private void TapTarget(List<Target> targets)
    {
        _sameScreenTaps++;
        var tiles = targets.Where(target => target.IsTile).ToList();
        if (tiles.Count > 0 && _chance.NextDouble() < 0.99)
        {
            _game.Tap((_chance.NextDouble() < 0.95 ? GoodTile(tiles) : Pick(tiles)).Point);
            return;
        }
        var buttons = targets.Where(target => !target.IsTile).ToList();
        _game.Tap(Pick(buttons.Count > 0 ? buttons : targets).Point);

        // A page that slides in or a dialog that closes may change nothing the glance sees, so a tap on a button counts.
        _hasChanged = true;
    }

    // The bot's choice over the whole board, which the monkey sees without a cover, so that boards are cleared and
    // the next one slides in; a tile that a lesson or the interface keeps out of reach gives way to a plainer choice.
    private Target GoodTile(List<Target> tiles)
    {
        var match = _game.InGame.MatchModel;
        var bar = match.TileInSlots.Select(tile => tile.Data.MergeID).ToList();
        Dictionary<TileBlock, SeenTile> seen = match.TileInMap.ToDictionary(tile => tile, tile => new SeenTile(tile.Data.MergeID));
        foreach (var (tile, seenTile) in seen)
        {
            foreach (var cover in tile.UpOverlaps.Where(seen.ContainsKey))
            {
                seenTile.Above.Add(seen[cover]);
                seen[cover].Below.Add(seenTile);
            }
        }
        // Tiles that overlap each other both ways leave the bot's plan without a free tile to begin with.
        var board = seen.Values.ToList();
        if (board.Exists(tile => tile.IsFree) && TryChoose(board, bar) is { } choice
            && tiles.Find(target => seen[target.Node.GetComponent<TileBlock>()!] == choice) is { } target)
        {
            return target;
        }
        var faces = tiles.Select(target => target.Node.GetComponent<TileBlock>()!.Data.MergeID).ToList();
        return tiles[Enumerable.Range(0, tiles.Count).MaxBy(i => bar.Count(face => face == faces[i]) * 10 + faces.Count(face => face == faces[i]))];
    }

    private static SeenTile? TryChoose(List<SeenTile> board, List<int> bar)
    {
        try
        {
            return Tactics.Choose(board, bar);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private void DoubleTap(Vector2 point)
    {
        Input.PostPointerDown(Input.Mouse, point);
        Input.PostPointerUp(Input.Mouse, point);
        _game.Frame();
        _game.Tap(point);
    }

    private void Drag(List<Target> targets)
    {
        var from = targets.Count > 0 && _chance.NextDouble() < 0.5 ? Pick(targets).Point : AnyPoint();
        _game.Drag(from, _chance.NextDouble() < 0.5 ? AnyPoint() : from + new Vector2(0, Between(-900, 900)), Between(0.05f, 0.8f));
    }

    // Forward by minutes to days, and now and then back: a player who sets the clock, or travels.
    private void JumpClock()
    {
        var hours = _chance.NextDouble() < 0.5 ? Between(0.02f, 3) : Between(3, 24 * 9);
        _game.Time.Advance(TimeSpan.FromHours(_chance.NextDouble() < 0.2 ? -hours : hours));
        _game.Frame();
    }

    private void Restart(bool killed)
    {
        var before = _lastWallet;
        var wasInLevel = _game.IsInLevel;
        _tally.Restarts++;
        BeforeRestart();
        _isBooting = true;
        try
        {
            _game.Restart(TimeSpan.FromMinutes(Between(0, 600)), killed);
        }
        finally
        {
            _isBooting = false;
        }
        if (before is null)
            return;
        _bootWallet = Wallet.Read();
        foreach (var change in before.ChangesOverRestart(_bootWallet, wasInLevel))
            Violation($"over a {(killed ? "killed " : "")}restart {change}");
    }

    // What the save held before is no measure of what it holds after, so only the checks of every frame apply.
    private void RestartOnGarbledSave()
    {
        _tally.Restarts++;
        BeforeRestart();
        _tally.Garbled++;
        _hasGarbled = true;
        _isBooting = true;
        try
        {
            _game.Restart(killed: true, whileDown: () => Garbler.Garble(_game.DataDirectory, _chance, share: _chance.NextDouble()));
        }
        finally
        {
            _isBooting = false;
        }
        _lastWallet = null;
        _bootWallet = Wallet.Read();
    }

    // A store tells the next run again of what this one never reported complete; what the dead run owed is lost with it.
    private void BeforeRestart()
    {
        _unconfirmed = [.. ((LocalStore)OutsideServices.Store).Unconfirmed];
        _owed = null;
    }

    private void CheckFrame()
    {
        _frames++;
        _sameScreenFrames++;
        Glance();
        if (_isBooting)
            return;
        if (_owed is { } owed)
        {
            // A save set to nonsense may leave a count where no pay fits, or a day's allowance below nothing.
            if (_hasGarbled || owed.IsRevived?.Invoke() == true || Purse.Read().HasGained(owed.Before))
                _owed = null;
            else if (_frames > owed.Deadline)
            {
                _owed = null;
                Violation($"{owed.What} paid nothing in {PaySeconds} s");
            }
        }
        (_violationsBefore, _violationsNow) = (_violationsNow, _violationsBefore);
        _violationsNow.Clear();
        _untargetedFrames++;
        WatchBoard();
        var wallet = Wallet.Read();
        foreach (var (name, value) in wallet.Counts().Where(count => count.Value < 0))
            Violation($"{name} is {value}");
        if (_lastWallet is { } last)
        {
            if (wallet.Level > last.Level)
                _tally.Wins++;
            if (wallet.Level < last.Level)
                Violation($"the level fell from {last.Level} to {wallet.Level}");
            if (wallet.MapPoints < last.MapPoints)
                Violation($"map points fell from {last.MapPoints} to {wallet.MapPoints}");
            if (wallet.Collected < last.Collected)
                Violation($"the collection fell from {last.Collected} to {wallet.Collected}");
        }
        if (_bootWallet is { } boot && boot.Gains(wallet) is { } gain)
        {
            _bootWallet = null;
            Violation($"a start paid {gain} before any tap");
        }
        _lastWallet = wallet;
        if (!_hasGarbled)
            _tally.Level = Math.Max(_tally.Level, wallet.Level);

        var isIrisShut = Raycast.Top(Screen.Size / 2)?.Node.GetInParents<TransitionManager>() is not null;
        _irisSeconds = isIrisShut ? _irisSeconds + TestHost.FrameSeconds : 0;
        if (_irisSeconds > LongestIrisSeconds)
        {
            _irisSeconds = float.MinValue;
            Stuck($"the iris has blocked input for {LongestIrisSeconds} s");
        }
    }

    private void Glance()
    {
        var level = Scenes.Find<MainInGameScene>()?.InGame;
        var match = level?.MatchModel;
        var dialogs = DialogManager.ListActiveDialog;
        (string Scene, int Dialogs, InGameState? State, int Bar, int Flying, int Board, bool IsIrisShut) glance = (
            Scenes.ActiveName,
            dialogs.Count,
            level?.State,
            match?.TileInSlots.Count ?? 0,
            match?.TileInSlots.Count(tile => tile.Model.State != TileBlockState.InSlot) ?? 0,
            match?.TileInMap.Count ?? 0,
            Raycast.Top(Screen.Size / 2)?.Node.GetInParents<TransitionManager>() is not null);
        _hasChanged |= glance != _glance;
        if (glance.State != _glance.State && glance.State == InGameState.Failed && !_isBooting)
            _tally.Fails++;
        _glance = glance;
    }

    // Only time in play counts: a trip to the background or a jump of the clock is no wait for the player.
    private void WatchForStuck()
    {
        if (_untargetedFrames * TestHost.FrameSeconds <= StuckSeconds)
            return;
        _untargetedFrames = 0;
        Stuck($"nothing could be tapped for {StuckSeconds} s; under the centre lies {Raycast.Top(Screen.Size / 2)?.Node.Path ?? "nothing"}");
    }

    private void WatchBoard()
    {
        var isDead = Scenes.Find<MainInGameScene>()?.InGame is { State: InGameState.Playing } level
            && !DialogManager.Instance.HaveActiveDialog()
            && level.MatchModel.TileInMap.Count > 0
            && !level.MatchModel.TileInMap.Exists(tile => tile.CanTouch || tile.IsReturning)
            && level.MatchModel.TileInSlots.TrueForAll(tile => tile.Model.State == TileBlockState.InSlot);
        _deadBoardFrames = isDead ? _deadBoardFrames + 1 : 0;

        // Seven landed tiles lose the level at once; a send-back at work judges the bar when it ends. An eighth tile may
        // come in only while a triple lands, so a bar at rest never holds more than seven, lost or not.
        if (Scenes.Find<MainInGameScene>()?.InGame is { } inGame
            && inGame.MatchModel.TileInSlots is { Count: >= InGameMatchModel.MaxSlotLength } bar
            && bar.TrueForAll(tile => tile.Model.State == TileBlockState.InSlot))
        {
            if (bar.Count > InGameMatchModel.MaxSlotLength)
                Violation($"level {inGame.LevelModel.Data.IntID} rests with {bar.Count} landed tiles in the bar");
            else if (inGame is { State: InGameState.Playing, LevelModel.IsBackingSlot: false })
                Violation($"level {inGame.LevelModel.Data.IntID} plays on with {bar.Count} landed tiles in the bar");
        }
        if (_deadBoardFrames * TestHost.FrameSeconds > LongestDeadBoardSeconds)
        {
            _deadBoardFrames = int.MinValue;
            Stuck($"level {Scenes.Find<MainInGameScene>()!.InGame.LevelModel.Data.IntID} has tiles and takes none");
        }
    }

    // A stuck game is killed and started again, as a player would.
    private void Stuck(string what)
    {
        _tally.Stuck++;
        _mustRestart = true;
        Tell("stuck", $"{what}, on the scene \"{Scenes.ActiveName}\", dialogs [{string.Join(", ", DialogManager.ListActiveDialog.Select(dialog => dialog.GetDialogName()))}]", TakePicture());
        _irisSeconds = 0;
        _deadBoardFrames = 0;
    }

    /// <summary>Keeps a picture of the screen in the folder of shots, and tells where.</summary>
    private string TakePicture()
    {
        if (_options.Shots is not { } folder)
            return "";
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, $"seed-{_seed}-action-{_action}.png");
        try
        {
            _game.SaveScreenshot(file);
            return $" (picture {file})";
        }
        catch (HarnessException fault)
        {
            return $" (no picture: {fault.Message.Split('\n')[0]})";
        }
    }

    private void Violation(string what)
    {
        if (!_violationsNow.Add(what) || _violationsBefore.Contains(what))
            return;
        _tally.Violations++;
        Tell("violation", what);
    }

    /// <summary>Reports a fault once, by the first line of its message, with what misbehaved at that moment.</summary>
    private void Tell(string kind, string what, string picture = "")
    {
        var first = what.Split('\n')[0];
        var context = $"{picture}{_mischief?.Describe(_action)}";
        if (_tally.Faults.TryGetValue(first, out var known))
        {
            _tally.Faults[first] = known with { Count = known.Count + 1 };
            return;
        }
        _tally.Faults[first] = new(kind, first, _seed, _action, 1, context);
        if (_tally.Faults.Count <= MostFaultsTold)
            Console.Error.WriteLine($"{kind.ToUpperInvariant()} at seed {_seed}, action {_action}: {what}{context}");
    }

    private Vector2 AnyPoint() => new(Between(0, Screen.Size.X), Between(0, Screen.Size.Y));

    private T Pick<T>(List<T> items) => items[_chance.Next(items.Count)];

    private float Between(float low, float high) => low + (float)_chance.NextDouble() * (high - low);
}
