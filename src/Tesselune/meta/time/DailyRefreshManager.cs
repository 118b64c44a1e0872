namespace Tesselune.Meta;

/// <summary>Notices the turn of the game's day, at four in the morning, a little after it comes.</summary>
public sealed class DailyRefreshManager : MonoSingleton<DailyRefreshManager>
{
    public const int RefreshDailyHour = 4;

    private const int FramesBetweenChecks = 60;

    public DailyRefreshManagerModel Model { get; } = new();

    protected override void Update()
    {
        if (Clock.FrameCount % FramesBetweenChecks != 0 || !Model.NeedRefresh())
            return;
        LDebug.Log("Refresh");
        Model.DoRefresh();
    }
}

/// <summary>When the game's day last turned, and how often it has.</summary>
public sealed class DailyRefreshManagerModel
{
    public PersistenceData<int> LastRefreshTime { get; } = new("LastRefreshTime", 0);
    public PersistenceData<int> AccumulationRefreshTime { get; } = new("AccumulationRefreshTime", 0);

    public Signal OnRefresh { get; } = new();

    /// <summary>A game that never refreshed is due at once.</summary>
    public bool NeedRefresh() =>
        LastRefreshTime.Value == 0
        || DataFormater.GetDayRefreshTime(LastRefreshTime.Value, DailyRefreshManager.RefreshDailyHour)
            < DataFormater.ConvertDateTimeToTimeStamp(Clock.Now);

    public void DoRefresh()
    {
        LastRefreshTime.Value = DataFormater.ConvertDateTimeToTimeStamp(Clock.Now);
        AccumulationRefreshTime.AddClamped(1);
        OnRefresh.Raise();
    }
}
