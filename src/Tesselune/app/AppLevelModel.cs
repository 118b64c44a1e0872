namespace Tesselune;

/// <summary>How far the player has come, and which level is being played.</summary>
public sealed class AppLevelModel
{
    /// <summary>The levels started on the day that this run started.</summary>
    public PersistenceData<int> TodayHasPlayedLevel { get; } =
        new PersistenceData<int>($"AppModel_tol_{DataFormater.GetDayTimeStamp(Clock.Now)}", 0).Within(0);

    /// <summary>Whether the current level has had its revive for an ad.</summary>
    public bool HaveReviveUseAD { get; set; }

    public PersistenceData<int> MaxUnlockLevel { get; } = new PersistenceData<int>("AppLevelModel_MaxUnlockLevel", 1).Within(1);
    public int EnterLevelID { get; set; }

    public void PrepareEnterGame() => EnterLevelID = MaxUnlockLevel.Value;

    public void PassCurrentLevel()
    {
        if (EnterLevelID >= MaxUnlockLevel.Value - 1)
            MaxUnlockLevel.AddClamped(1);
    }

    public void PlusTodayLevelCount() => TodayHasPlayedLevel.AddClamped(1);

    public void ResetReviveUseAD() => HaveReviveUseAD = false;
}
