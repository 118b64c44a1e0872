namespace Tesselune.Meta;

/// <summary>
/// The rules of lives: what a lost level costs, one life back every half hour below five, also while the game is closed,
/// and the infinite-life time that suspends the cost.
/// </summary>
public sealed class ManualValueSystem : VelSystem
{
    /// <summary>Recovery runs only up to this many lives.</summary>
    public const int MaxRecoveredLives = 5;

    /// <summary>What the store's infinite-life product adds.</summary>
    public const int InfiniteProductSeconds = 15 * 60;

    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    private readonly TimeSpan _standardTimeSpan = TimeSpan.FromMinutes(30);
    private TimeSpan _countDownManualTime;

    /// <summary>Raised with the recovery countdown whenever it changes.</summary>
    public Signal<TimeSpan> OnChangeCountDownManualTime { get; } = new();

    /// <summary>The seconds of infinite lives that are left.</summary>
    public PersistenceData<int> InfiniteManualSecondTime { get; private set; } = null!;

    /// <summary>The time until the next life comes back. It is kept in memory and saved at every pause.</summary>
    public TimeSpan CountDownManualTime
    {
        get => _countDownManualTime;
        private set
        {
            if (value == _countDownManualTime)
                return;
            _countDownManualTime = value;
            OnChangeCountDownManualTime.Raise(value);
        }
    }

    private static PersistenceData<int> Lives => App.Instance.CurrencyModel.ManualValue;

    private static bool IsRecovering => Lives.Value < MaxRecoveredLives;

    public override void Init() => InfiniteManualSecondTime = new PersistenceData<int>("InfiniteManualTime", 0).Within(0);

    public override void Destroy() { }

    public bool IsInfiniteState() => InfiniteManualSecondTime.Value > 0;

    public bool CanUseManual() => IsInfiniteState() || Lives.Value > 0;

    /// <summary>Takes lives, unless infinite lives are running. The first life spent starts the countdown.</summary>
    public void DeductManual(int number)
    {
        if (IsInfiniteState())
            return;
        if (CountDownManualTime <= TimeSpan.Zero)
            CountDownManualTime = _standardTimeSpan;
        StaticModule.ConsumeManual(number);
        Lives.AddClamped(-number);
    }

    public void AddInfiniteManual15Min() => InfiniteManualSecondTime.AddClamped(InfiniteProductSeconds);

    /// <summary>What the lives counter of the home screen reads.</summary>
    public string GetManualStateString() =>
        IsInfiniteState() ? DataFormater.ToTimeString(InfiniteManualSecondTime.Value)
        : !IsRecovering ? Loc.Text("full_life")
        : DataFormater.ToTimeString((int)CountDownManualTime.TotalSeconds);

    /// <summary>One second of play: the countdown and the infinite time run down.</summary>
    public void CalculateCountDownManualTime()
    {
        if (IsRecovering)
        {
            if (CountDownManualTime > TimeSpan.Zero)
            {
                CountDownManualTime -= OneSecond;
            }
            else
            {
                CountDownManualTime = _standardTimeSpan;
                Lives.AddClamped(1);
            }
        }

        if (IsInfiniteState())
            InfiniteManualSecondTime.AddClamped(-1);
    }

    /// <summary>Saves the moment and the countdown, so that the time away can be counted when the game comes back.</summary>
    public void CalculateExitTime()
    {
        PlayerDataStorage.SetExitGameTime(DataFormater.ConvertDateTimeToTimeStamp(Clock.Now));
        PlayerDataStorage.SetRemainingRecoveryManualTime((int)CountDownManualTime.TotalMilliseconds);
    }

    /// <summary>Gives back the lives and takes the infinite time that passed while the game was away.</summary>
    public void CalculateGiftBagOfflineTime()
    {
        var offline = OfflineTimeManager.CalculateOfflineTime();
        // A saved countdown is never longer than one period; a longer one is not a countdown the game wrote.
        var remaining = TimeSpan.FromMilliseconds(PlayerDataStorage.GetRemainingRecoveryManualTime());
        CalculateOfflineManualValue(offline, remaining <= TimeSpan.Zero || remaining > _standardTimeSpan ? _standardTimeSpan : remaining);
        CalculateDailyGiftBagOfflineTime(offline);
    }

    /// <param name="differentTime">Seconds away, never negative.</param>
    /// <param name="remainingManualTime">The countdown when the game went away.</param>
    public void CalculateOfflineManualValue(int differentTime, TimeSpan remainingManualTime)
    {
        var periodSeconds = (int)_standardTimeSpan.TotalSeconds;
        var gained = differentTime / periodSeconds;
        var rest = TimeSpan.FromSeconds(differentTime % periodSeconds);
        if (!IsRecovering)
            return;

        var countDown = remainingManualTime - rest;
        if (countDown <= TimeSpan.Zero)
        {
            gained++;
            countDown = _standardTimeSpan;
        }
        CountDownManualTime = countDown;
        App.Instance.CurrencyModel.OfflineRecoverManual(gained);
    }

    public void CalculateDailyGiftBagOfflineTime(int differentTime) => InfiniteManualSecondTime.AddClamped(-differentTime);
}
