namespace Tesselune.Play;

/// <summary>A difficulty bound to the levels that name it: its face counts per sub-level and its rules.</summary>
public sealed class BindRuleLevelData : IConfig
{
    public int IntID;

    /// <summary>Levels name the row by this number.</summary>
    public int Difficulty_Lv;

    /// <summary>The difficulty group that random levels draw their row from; 1 to 4 run from easy to hell.</summary>
    public int Indicator;

    /// <summary>Kinds of faces per sub-level, by sub-level index.</summary>
    public List<int> FaceNums = [];

    public List<DynamicRule> AllRules = [];
    public DynamicRule Grate7Rule = new();

    public int ID => IntID;
}

/// <summary>The bound difficulty rows.</summary>
public sealed class BindDiffConfig : ScriptableConfigGroup<BindRuleLevelData, BindDiffConfig>
{
    /// <summary>The rows of the group, in config order.</summary>
    public List<BindRuleLevelData> GetRulesByIndicator(int indicator) => All.FindAll(row => row.Indicator == indicator);
}
