namespace Tesselune.Meta;

/// <summary>
/// The valuable book: a ladder of stages paid in gold bricks, which starts over every Monday at midnight. Bricks wait in
/// <see cref="AccGoldenBrick"/> until the home screen's bar plays them into stages.
/// </summary>
public sealed class ValuableBookSystem : VelSystem
{
    private const string LogTitle = "ValuableBook";
    private const int DaysPerWeek = 7;

    private DateTime _refreshTime;
    private TimeSpan _remainRefreshTime;

    public PersistenceData<int> ValuableIndex { get; private set; } = null!;

    /// <summary>Bricks toward the current stage that the bar has not yet played; a filled stage's surplus stays.</summary>
    public PersistenceData<int> AccGoldenBrick { get; private set; } = null!;

    /// <summary>The part of the current stage that the bar shows.</summary>
    public PersistenceData<int> DisplayGoldenBrick { get; private set; } = null!;

    public PersistenceData<bool> IsCompletedThisWeek { get; private set; } = null!;

    /// <summary>When the game last went away, as it was when this run started.</summary>
    public DateTime LastExitTime { get; private set; }

    public Signal<TimeSpan> OnChangeRemainRefreshTime { get; } = new();

    /// <summary>Raised when the week's book starts over while the game runs.</summary>
    public Signal OnRefreshSliderData { get; } = new();

    public TimeSpan RemainRefreshTime
    {
        get => _remainRefreshTime;
        private set
        {
            if (value == _remainRefreshTime)
                return;
            _remainRefreshTime = value;
            OnChangeRemainRefreshTime.Raise(value);
        }
    }

    /// <summary>The stage being filled.</summary>
    public ValuableBookData? CurrData => ValuableBookConfig.Instance.TryGetConfigByID(ValuableIndex.Value, out var row) ? row : null;

    /// <summary>The first Monday at midnight after the day of the time.</summary>
    public static DateTime CalculateSundayTime(DateTime time)
    {
        var weekday = (int)time.DayOfWeek;
        return time.Date.AddDays(weekday == (int)DayOfWeek.Sunday ? 1 : DaysPerWeek + 1 - weekday);
    }

    public override void Init()
    {
        ValuableIndex = new PersistenceData<int>("ValuableStage", 1).Within(1);
        AccGoldenBrick = new PersistenceData<int>("ValuableBookSystem_AccGoldenBrick", 0).Within(0);
        DisplayGoldenBrick = new PersistenceData<int>("ValuableBookSystem_DisplayGoldenBrick", 0).Within(0);
        IsCompletedThisWeek = new("ValuableBookSystem_IsCompletedThisWeek", false);

        // A game that never went away has no week behind it to end.
        var exitStamp = PlayerDataStorage.GetExitGameTime();
        LastExitTime = exitStamp > 0 ? DataFormater.ConvertTimeStampToDateTime(exitStamp) : Clock.Now;
        _refreshTime = CalculateSundayTime(Clock.Now);
        if (DetectRefreshValuableTime())
            StartWeekOver();
    }

    public override void Destroy() { }

    /// <summary>Whether a Monday midnight has passed since the game last went away.</summary>
    public bool DetectRefreshValuableTime() => Clock.Now > CalculateSundayTime(LastExitTime);

    /// <summary>Bricks of a won level or a reward. Once the week's book is done they are not counted.</summary>
    public void AddBrick(int value)
    {
        if (IsCompletedThisWeek.Value)
            return;
        LDebug.Log(LogTitle, $"Add brick {value}");
        AccGoldenBrick.AddClamped(value);
    }

    /// <summary>Whether the bar has bricks to play, or a filled stage that a game closed too soon left unpaid.</summary>
    public bool NeedDisplayAnim() => AccGoldenBrick.Value != DisplayGoldenBrick.Value || CanClaimStage();

    /// <summary>Whether the bricks fill the current stage, so that its reward is due.</summary>
    public bool CanClaimStage() =>
        !IsCompletedThisWeek.Value && CurrData is { } stage && AccGoldenBrick.Value >= stage.GoldBrickNumber;

    /// <summary>
    /// Pays the filled stage and opens the next, all at once: a game closed before this keeps the stage to be played
    /// again, and one closed after it has it paid. The bar calls it when the player takes the reward.
    /// </summary>
    /// <returns>The reward paid, or null when no stage was full.</returns>
    public RewardData? ClaimStage()
    {
        if (!CanClaimStage())
            return null;
        var stage = CurrData!;
        AccGoldenBrick.AddClamped(-stage.GoldBrickNumber);
        RewardClaimHandle.ClaimReward(stage.Reward, "ValuableBook");
        ClaimReward();
        return stage.Reward;
    }

    /// <summary>Opens the next stage, or closes the book for the week after the last.</summary>
    public void ClaimReward()
    {
        ValuableIndex.AddClamped(1);
        if (ValuableIndex.Value > ValuableBookConfig.Instance.All.Count)
        {
            ValuableIndex.Value = 1;
            AccGoldenBrick.Value = 0;
            DisplayGoldenBrick.Value = 0;
            IsCompletedThisWeek.Value = true;
        }
        DisplayGoldenBrick.Value = 0;
    }

    /// <summary>Once a second: the week's turn, or the time left until it.</summary>
    public void CalculateRemainRefreshTime()
    {
        var now = Clock.Now;
        if (now > _refreshTime)
        {
            _refreshTime = CalculateSundayTime(now);
            StartWeekOver();
            OnRefreshSliderData.Raise();
        }
        else
        {
            RemainRefreshTime = CalculateSundayTime(now) - now;
        }
    }

    private void StartWeekOver()
    {
        ValuableIndex.Value = 1;
        AccGoldenBrick.Value = 0;
        DisplayGoldenBrick.Value = 0;
        IsCompletedThisWeek.Value = false;
    }
}
