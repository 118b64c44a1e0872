namespace Tesselune.Play;

/// <summary>What one sub-level of a random level is drawn from.</summary>
public sealed class SubRandomLevelData
{
    public List<int> BoardIDs = [];

    /// <summary>The face counts to draw from in the dynamic mode.</summary>
    public List<int> FaceTypeNum = [];

    public bool HaveGoldenFrag;
}
