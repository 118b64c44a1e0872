/*
 * Keeps one persisted number that InGameDiffModel reads when a level is set up, to pick its
 * adaptive rules. Init must run before LevelCompleted, since it creates that value and takes the
 * bounds from the first and last rule rows, which relies on rows sorted by Diff.
 */
namespace Tesselune.Play;

/// <summary>The player's adaptive difficulty level, which rises with each win and falls on a give-up.</summary>
public sealed class DynamicDiffSystem : VelSystem
{
    private const int FirstAdaptiveLevel = 10;
    private const int EarlyCap = 3;

    public int MaxDiffLevel { get; private set; }
    public int MinDiffLevel { get; private set; }
    public PersistenceData<int> DiffLevelNum { get; private set; } = null!;

    public override void Init()
    {
        DiffLevelNum = new("DynamicDiffSystem_DiffLevelNum", 0);
        var rows = DynamicRuleConfig.Instance.All;
        (MinDiffLevel, MaxDiffLevel) = rows.Count > 0 ? (rows[0].Diff, rows[^1].Diff) : (0, 0);
        Log.Info($"min:{MinDiffLevel} max:{MaxDiffLevel}");
    }

    public override void Destroy() { }

    public void LevelCompleted(bool isPass)
    {
        var app = App.Instance;
        var highest = app.LevelModel.MaxUnlockLevel.Value;
        if (highest <= FirstAdaptiveLevel)
            return;

        var remote = app.GetSystem<RemoteControlSystem>();
        var level = DiffLevelNum.Value;
        // A loss at 5 drops straight to 0 when DifficultMode is 0, otherwise to 4; from 0 or below
        // it steps down by one in either mode.
        level = isPass ? level + 1 : remote.DifficultMode.Value != 0 || level <= 0 ? level - 1 : 0;
        var cap = highest > remote.DynamicDiffEffectLevel.Value ? MaxDiffLevel : EarlyCap;
        // The inner Max keeps the upper bound from falling below the lower one, on which Clamp
        // would throw.
        level = Math.Clamp(level, MinDiffLevel, Math.Max(MinDiffLevel, cap));
        DiffLevelNum.Value = level;
        LDebug.Log(nameof(DynamicDiffSystem), $"diff level is {level}");
    }
}
