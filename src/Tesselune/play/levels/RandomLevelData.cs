namespace Tesselune.Play;

/// <summary>A template from which the levels above the fixed ones are drawn. Templates take turns by position.</summary>
public sealed class RandomLevelData : IConfig
{
    public int IntID;

    /// <summary>Only the first two entries are read.</summary>
    public List<SubRandomLevelData> AllSubLevel = [];

    /// <summary>In the bound mode, the group of bound rows that the level's row is drawn from.</summary>
    public int Difficulty_Indicator;

    public int ID => IntID;
}
