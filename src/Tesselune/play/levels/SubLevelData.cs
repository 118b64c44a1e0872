namespace Tesselune.Play;

/// <summary>One board of a level, and how it is dealt.</summary>
public sealed class SubLevelData
{
    public int BoardID;

    /// <summary>How many kinds of faces are dealt in the dynamic mode. The bound mode asks the level's bound row.</summary>
    public int FaceTypeNum;

    public bool HaveGoldenFrag;
}
