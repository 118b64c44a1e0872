/*
 * Start picks a phrase, resets the bar and begins loading, directly when the network is reachable
 * and otherwise through a notice. LoadingSceneProcess then arms the timer and starts the guest
 * login side by side. Update runs the timer down and, at zero, hands over to LoadingCompleted,
 * which fades the screen and lets Enter choose the destination behind the iris.
 */
namespace Tesselune;

/// <summary>Fills a bar while the guest signs in, then leads home or, for a new player, straight into the first level.</summary>
public sealed partial class LoadingScene : Component
{
    private const int PhraseCount = 14;
    private const float FadeDuration = 0.5f;

    private readonly float _waitDuration = 1;
    private readonly string _nextSceneName = SceneManager.HomeScene;
    /// <summary>
    /// A value of zero or less means idle: Update leaves the bar alone until LoadingSceneProcess
    /// sets the timer.
    /// </summary>
    private float _timer = -1;

    public static bool IsNetworkReachability() => Application.Platform.IsNetworkReachable;

    protected override void Start()
    {
        _textTop.Value = Loc.Text(GetTopTextTag());
        LoadingDots.Reset(_loadingText);
        _bar.Reset(0);
        if (IsNetworkReachability())
        {
            LoadingSceneProcess();
            return;
        }
        // Loading has not begun at this point; it starts when the dialog calls
        // LoadingSceneProcess, so the bar stays at 0 until then.
        DialogManager.Instance.GetDialog<YesNoDialog>()
            .Show(Loc.Text("notice"), Loc.Text("yes_no_lose_data"), LoadingSceneProcess, Loc.Text("got_it"));
    }

    protected override void Update()
    {
        if (_timer > 0)
        {
            _timer -= Clock.DeltaTime;
            // Turns time left into progress: with a duration of 1 s and 0.25 s left, the bar gets
            // 0.75.
            _bar.Reset(1 - _timer / _waitDuration);
            if (_timer <= 0)
            {
                LoadingCompleted();
                // Ends the updates, and with them the moving dots, while the fade and the
                // transition go on by themselves.
                Enabled = false;
            }
        }
        LoadingDots.Step(_loadingText);
    }

    private static string GetTopTextTag() => $"good_phrase_{Chance.Range(1, PhraseCount + 1)}";

    private static void StartGuestLogin()
    {
        var statistics = App.Instance.GameStatic;
        // The stamp must be set before IsSecondDay is asked, or Unset would be taken for a real
        // time. On a first login the elapsed time is therefore close to zero and the second-day
        // flag stays false.
        if (statistics.IsFirstLoginTimeUnset())
        {
            statistics.SetFirstLoginTime(DataFormater.ConvertDateTimeToTimeStamp(Clock.Now));
            LDebug.Log($"First login in {Clock.Now:d}");
        }
        // Checking the flag first means it is written once, not at each later start.
        if (statistics.IsSecondDay() && !statistics.HaveSecondDayLogin.Value)
            statistics.HaveSecondDayLogin.Value = true;
        App.Instance.GetSystem<LocalUserSystem>().GuestLogin(BackLoginCompleted);
    }

    /// <summary>Nothing started here is waited for: the bar alone decides when the loading ends.</summary>
    private static void BackLoginCompleted()
    {
        LDebug.Log("GuestLogin completed");
        var users = App.Instance.GetSystem<LocalUserSystem>();
        users.FetchIpInfo(() => LDebug.Log(" Fetch ip completed"));
        users.FetchGameConfig(() => LDebug.Log("FetchGameConfig  completed"));

        var daily = App.Instance.GetSystem<DailyNotificationSystem>();
        if (daily.NeedSendDailyLocalNotification())
        {
            LocalNotificationManager.Instance.SendDailyFreeLifeNotification(daily.GetScheduledDate());
            daily.SetHasSendNotification();
        }
    }

    private void LoadingSceneProcess()
    {
        _timer = _waitDuration;
        StartGuestLogin();
    }

    private void LoadingCompleted()
    {
        StaticModule.GameFlow_LoadingCompleted();
        // This overload shows the iris already shut and calls Enter at once, so the scene changes
        // out of sight. Starting it before the fade ends would cut the fade off.
        _beforeGroup.TweenFade(0, FadeDuration)
            .OnComplete(() => TransitionManager.Instance.SpecialTransition(Enter, FadeDuration));
    }

    private void Enter()
    {
        // A highest unlocked level of 1 marks a new player, who skips the home scene; at 2, for
        // example, home is loaded.
        if (App.Instance.LevelModel.MaxUnlockLevel.Value != 1)
        {
            SceneManager.LoadScene(_nextSceneName);
            return;
        }
        App.Instance.GetSystem<PopPageOrAnimSystem>().EnterGameSaveTempValue();
        App.Instance.EnterGame();
    }
}
