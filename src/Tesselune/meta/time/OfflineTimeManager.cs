namespace Tesselune.Meta;

/// <summary>
/// The clock of the timed features: it ticks them once a second of play, and applies the time spent away when the game
/// comes back. The moment of leaving is also saved at every tick, so that a game that is killed without warning loses
/// at most a second of it.
/// </summary>
public sealed class OfflineTimeManager : MonoSingleton<OfflineTimeManager>
{
    private const float TickSeconds = 1;
    private const int DailyAdCoinTimes = 10;

    private PersistenceData<int> _offlineTime = null!;
    private float _timer;
    private bool _isAway = true;

    /// <summary>The seconds away that the last return counted.</summary>
    public int PassingTime { get; private set; }

    /// <summary>How many more times today the store's free coins may be watched for.</summary>
    public PersistenceData<int> AdsGetCoinTimes { get; private set; } = null!;

    /// <summary>The seconds since the game last left, or none when the clock was set back or it never left.</summary>
    public static int CalculateOfflineTime() => SecondsSince(PlayerDataStorage.GetExitGameTime());

    /// <summary>Whether the day of the time has ended.</summary>
    public static bool DetectCrossDay(DateTime time) => time.Date.AddDays(1) < Clock.Now;

    public void OnOffline()
    {
        if (_isAway)
            return;
        _isAway = true;
        SaveLeavingTime();
        GameHabitTimeHelper.SaveActiveHour(Clock.UtcNow.Hour);
        LDebug.Log("onoffline");
    }

    public void Online()
    {
        if (!_isAway)
            return;
        _isAway = false;
        PassingTime = SecondsSince(_offlineTime.Value);
        App.Instance.GetSystem<ManualValueSystem>().CalculateGiftBagOfflineTime();
        var giftBags = App.Instance.GetSystem<GiftBagSystem>();
        giftBags.GiftBagData = giftBags.CalculateOfflineTime(1);
        giftBags.ChapterGiftBagData = giftBags.CalculateOfflineTime(2);
        AdsGetCoinTimes = new($"adsGetCoin{DataFormater.GetDayTimeStamp(Clock.Now)}", DailyAdCoinTimes);
        GameHabitTimeHelper.SaveActiveHour(Clock.UtcNow.Hour);
        LDebug.Log($"online pass {PassingTime}");
    }

    /// <summary>Counts a fixed run of hours, to try the habit record out.</summary>
    public void TestSetActiveTime()
    {
        foreach (var hour in (int[])[9, 9, 14, 20, 20, 20])
            GameHabitTimeHelper.SaveActiveHour(hour);
        GameHabitTimeHelper.DebugHourToTime();
    }

    protected override void HandleAwake() =>
        _offlineTime = new("OfflineTimeManager", DataFormater.ConvertDateTimeToTimeStamp(Clock.Now));

    // The engine tells of the start as a return; this covers a clock made after that word went out.
    protected override void Start() => Online();

    protected override void Update()
    {
        _timer += Clock.DeltaTime;
        if (_timer < TickSeconds)
            return;
        _timer = 0;

        var app = App.Instance;
        app.GetSystem<ManualValueSystem>().CalculateCountDownManualTime();
        app.GetSystem<ValuableBookSystem>().CalculateRemainRefreshTime();
        app.GetSystem<GiftBagSystem>().CalculateRefreshGiftBagCountDown();
        GameHabitTimeHelper.TickActive();
        if (!_isAway)
            SaveLeavingTime();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            OnOffline();
        else
            Online();
    }

    protected override void HandleApplicationQuit() => OnOffline();

    private static int SecondsSince(int stamp)
    {
        if (stamp <= 0)
            return 0;
        var seconds = (Clock.Now - DataFormater.ConvertTimeStampToDateTime(stamp)).TotalSeconds;
        return (int)Math.Clamp(seconds, 0, int.MaxValue);
    }

    private void SaveLeavingTime()
    {
        _offlineTime.Value = DataFormater.ConvertDateTimeToTimeStamp(Clock.Now);
        App.Instance.GetSystem<ManualValueSystem>().CalculateExitTime();
    }
}
