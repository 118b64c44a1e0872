namespace Tesselune.Services;

/// <summary>
/// Decides when ads are offered, from the remote tuning values and how far the player has come. Its counters live in
/// memory only, so every run starts them at 0.
/// </summary>
public sealed class ADStrategySystem : VelSystem
{
    // The level-start and back-home rules each have a gentle range above the first ad level, and a steady one beyond.
    private const int GentleLevels = 20;
    private const int BackHomeQuietLevels = 10;

    private int _accPlayLevel;
    private int _accBackHome;

    /// <summary>Seconds of level play since the last ad of any kind.</summary>
    public int AccIntersistalTime { get; private set; }

    private static int MaxUnlockLevel => App.Instance.LevelModel.MaxUnlockLevel.Value;
    private static int TodayHasPlayedLevel => App.Instance.LevelModel.TodayHasPlayedLevel.Value;
    private static RemoteControlSystem Remote => App.Instance.GetSystem<RemoteControlSystem>();

    public override void Init() => (_accPlayLevel, _accBackHome) = (0, 0);

    public override void Destroy() { }

    public void PluseIntersistalTime(int value) => AccIntersistalTime += value;

    public void ResetIntersistalTime() => AccIntersistalTime = 0;

    public void PlusLevelTime() => _accPlayLevel++;

    public void ResetLevelTime() => _accPlayLevel = 0;

    public void PlusBackHomeTime() => _accBackHome++;

    public void ResetBackHomeTime() => _accBackHome = 0;

    /// <summary>Whether the level that starts now, right after another level, is preceded by an interstitial.</summary>
    public bool NeedNextLevelShowIntersistal()
    {
        var effectLevel = Remote.IntersistalEffectLevel.Value;
        if (MaxUnlockLevel <= effectLevel)
            return false;
        return _accPlayLevel >= StartsNeeded(effectLevel);
    }

    public bool NeedBackHomeShowIntersistal()
    {
        var effectLevel = Remote.IntersistalEffectLevel.Value;
        if (MaxUnlockLevel <= effectLevel + BackHomeQuietLevels)
            return false;
        return _accBackHome >= StartsNeeded(effectLevel);
    }

    /// <summary>Whether the time-based interstitial between two parts of a level is due.</summary>
    public bool NeedShowSubLevelIntersistal()
    {
        if (MaxUnlockLevel <= Remote.IntersistalEffectLevel.Value || App.Instance.Model.IsAdRemoved.Value)
            return false;
        return AccIntersistalTime >= Remote.InsertAdShowTime.Value;
    }

    public bool NeedShowBanner() => MaxUnlockLevel > Remote.BannerOpenLevel.Value;

    // Beyond the gentle range, a player who has played the day's slow levels sees an ad after every one.
    private static int StartsNeeded(int effectLevel) =>
        MaxUnlockLevel > effectLevel + GentleLevels && TodayHasPlayedLevel >= Remote.DailySlowLevel.Value ? 1 : 2;
}
