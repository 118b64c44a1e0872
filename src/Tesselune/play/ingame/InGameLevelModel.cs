namespace Tesselune.Play;

/// <summary>The level being played, its pick count and its clocks.</summary>
public sealed class InGameLevelModel : ElementModel
{
    public InGameLevelModel() => Reset();

    public LevelData Data { get; private set; } = new();

    /// <summary>The pick number that the next tile to leave the board gets.</summary>
    public int CurrentSelectBlockIndex { get; set; }

    public bool IsBackingSlot { get; set; }
    public bool HaveCutManualChance { get; set; }

    /// <summary>Counts the times the level was lost, so that an answer meant for one loss is known from the next.</summary>
    public int LossNumber { get; private set; }

    public PersistenceData<bool> HaveShowGoldenBrickTutorial { get; } = new("InGameLevelModel_haveShowGoldenBrickTutorial", false);

    public int GameDuration { get; set; }
    public int ThinkDuration { get; set; }
    public DateTime PlayADTime { get; } = Clock.Now;

    public TimeSpan GetPlayADGap() => Clock.Now - PlayADTime;

    public void SetData(LevelData data) => Data = data;

    public void TickGameDuration(int n) => GameDuration += n;

    public void TickThinkDuration(int n) => ThinkDuration += n;

    public void ResetThinkDuration() => ThinkDuration = 0;

    /// <summary>Infinite lives are off and no life has been taken in this level yet.</summary>
    public bool CanCutManual() => !HaveCutManualChance && !App.Instance.GetSystem<ManualValueSystem>().IsInfiniteState();

    public void SetCutManual() => HaveCutManualChance = true;

    public void CountLoss() => LossNumber++;

    public override void Reset() => (IsBackingSlot, HaveCutManualChance, CurrentSelectBlockIndex) = (false, false, 0);
}
