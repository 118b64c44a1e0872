/*
 * Holds play statistics and turns some of them into analytics reports. The constructor fills
 * PassLevelNum and FirstLoginTime through GameStaticSaver, while the PersistenceData members bring
 * a key and a default of their own. SetFirstLoginTime writes both plain values back at once.
 */
namespace Tesselune;

/// <summary>The play statistics that are reported to analytics.</summary>
public sealed class GameStatic
{
    public const int Unset = -1;

    public GameStatic() => GameStaticSaver.Read(this);

    public PersistenceData<bool> HaveSecondDayLogin { get; } = new("GameStatic_HaveSecondDayLogin", false);
    public PersistenceData<int> SumWatchAD { get; } = new("GameStatic_SumWatchAD", 0);

    /// <summary>The number of levels entered.</summary>
    public PersistenceData<int> PlayTime { get; } = new("GameStatic_PlayTime", 0);

    /// <summary>
    /// Setting this changes memory only; GameStaticSaver.Save writes it.
    /// </summary>
    public int PassLevelNum { get; set; }

    /// <summary>The stamp of the first sign-in, or <see cref="Unset"/>.</summary>
    public int FirstLoginTime { get; set; }

    public void PlusPlayTime() => PlayTime.AddClamped(1);

    public bool IsFirstLoginTimeUnset() => FirstLoginTime == Unset;

    public void SetFirstLoginTime(int timestamp)
    {
        FirstLoginTime = timestamp;
        GameStaticSaver.Save(this);
    }

    /// <summary>
    /// Measures elapsed time, not calendar dates: 23 hours after the first login gives false, 25
    /// hours gives true. FirstLoginTime must be set before, because Unset would be converted like
    /// any other stamp.
    /// </summary>
    public bool IsSecondDay() => (Clock.Now - DataFormater.ConvertTimeStampToDateTime(FirstLoginTime)).TotalDays > 1;

    public void WatchADPlus()
    {
        SumWatchAD.AddClamped(1);
        // Only an exact total reports: going from 4 to 5 picks WatchAd5, and 6 picks null.
        Action? report = SumWatchAD.Value switch
        {
            1 => StaticModule.WatchAd1,
            5 => StaticModule.WatchAd5,
            10 => StaticModule.WatchAd10,
            20 => StaticModule.WatchAd20,
            _ => null,
        };
        report?.Invoke();
    }
}
