namespace Tesselune.Play;

/// <summary>The difficulty rules that govern the level being played.</summary>
public sealed class InGameDiffModel : ElementModel
{
    private const int DefaultBoundFaceNum = 4;
    private const int DeepLayer = 8;

    public DynamicRuleLevelData? DynamicRuleData { get; private set; }
    public BindRuleLevelData? BindRuleData { get; private set; }

    private static bool IsDynamic => App.Instance.GetSystem<RemoteControlSystem>().IsDynamicDiffType();

    public void Init(LevelData data)
    {
        // Only the bound mode needs the row, so only there is a missing one an error.
        BindRuleData = IsDynamic
            ? BindDiffConfig.Instance.TryGetConfigByID(data.Difficulty_Lv, out var row) ? row : null
            : BindDiffConfig.Instance.GetConfigByID(data.Difficulty_Lv);
        DynamicRuleData = DynamicRuleConfig.Instance.GetRuleLevelData(App.Instance.GetSystem<DynamicDiffSystem>().DiffLevelNum.Value);
    }

    /// <summary>How many kinds of faces the sub-level is dealt.</summary>
    public int GetBindLevelFaceNum(int subLevel, SubLevelData data)
    {
        if (IsDynamic)
            return data.FaceTypeNum;
        if (BindRuleData is null)
            return DefaultBoundFaceNum;
        return subLevel < BindRuleData.FaceNums.Count ? BindRuleData.FaceNums[subLevel] : BindRuleData.FaceNums[^1];
    }

    /// <summary>The order of the exposure buckets for a tile at the depth, with so much of the level left.</summary>
    public int[] GetDiffList(float percentageOfRemainBlock, int tileLayer)
    {
        var (rules, deep) = IsDynamic
            ? (DynamicRuleData?.AllRules, DynamicRuleData?.Grate7Rule)
            : (BindRuleData?.AllRules, BindRuleData?.Grate7Rule);
        if (tileLayer >= DeepLayer && deep is not null)
            return deep.GetDiffList();
        if (rules is null || rules.Count == 0)
            return new DynamicRule().GetDiffList();
        return (rules.Find(rule => rule.PercentageOfRemainBlock <= percentageOfRemainBlock) ?? rules[^1]).GetDiffList();
    }
}
