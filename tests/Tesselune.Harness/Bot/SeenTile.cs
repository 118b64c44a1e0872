namespace Tesselune.Harness;

/// <summary>A board tile as a player sees it.</summary>
/// <param name="face">Null when too little of the picture shows to tell.</param>
public sealed class SeenTile(int? face)
{
    public int? Face => face;

    /// <summary>The tiles that can be seen to lie on this one.</summary>
    public List<SeenTile> Above { get; } = [];

    /// <summary>The tiles that can be seen under this one.</summary>
    public List<SeenTile> Below { get; } = [];

    public bool IsFree => Above.Count == 0;
}
