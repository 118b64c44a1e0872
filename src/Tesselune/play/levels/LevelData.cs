namespace Tesselune.Play;

/// <summary>One level: the boards that are played one after the other.</summary>
public sealed class LevelData : IConfig
{
    /// <summary>The level number.</summary>
    public int IntID;

    public List<SubLevelData> AllSubLevel = [];

    /// <summary>The row of the bound difficulties that governs the level in the bound mode.</summary>
    public int Difficulty_Lv;

    public int ID => IntID;

    public bool HaveGoldenFrag() => AllSubLevel.Exists(subLevel => subLevel.HaveGoldenFrag);
}
