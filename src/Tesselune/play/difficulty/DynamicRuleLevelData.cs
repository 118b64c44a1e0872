namespace Tesselune.Play;

/// <summary>The rules of one adaptive difficulty level.</summary>
public sealed class DynamicRuleLevelData : IConfig
{
    public int IntID;

    /// <summary>The adaptive level that the rules serve.</summary>
    public int Diff;

    /// <summary>In priority order: the first whose threshold the remaining share has reached applies.</summary>
    public List<DynamicRule> AllRules = [];

    /// <summary>The rule for tiles that lie eight deep or more.</summary>
    public DynamicRule Grate7Rule = new();

    public int ID => IntID;
}

/// <summary>The rule sets of the adaptive difficulty, by rising <see cref="DynamicRuleLevelData.Diff"/>.</summary>
public sealed class DynamicRuleConfig : ScriptableConfigGroup<DynamicRuleLevelData, DynamicRuleConfig>
{
    /// <summary>The rule set for the adaptive level: the first when it lies below, else the one serving it, else the last.</summary>
    public DynamicRuleLevelData? GetRuleLevelData(int levelNum)
    {
        if (All.Count == 0)
            return null;
        if (All[0].Diff >= levelNum)
            return All[0];
        return All.Find(row => row.Diff == levelNum) ?? All[^1];
    }
}
