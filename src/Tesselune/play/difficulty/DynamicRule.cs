namespace Tesselune.Play;

/// <summary>
/// Which faces a hidden tile prefers when it is uncovered, once the share of the level's tiles still in play has fallen
/// to <see cref="PercentageOfRemainBlock"/>.
/// </summary>
public sealed class DynamicRule
{
    public string Name = "";
    public float PercentageOfRemainBlock;

    /// <summary>3 tries unseen faces first, 2 faces seen once, anything else faces seen twice or more.</summary>
    public int DiffLooperType;

    /// <summary>The order in which the buckets of faces seen 0, 1 and 2 or more times are tried.</summary>
    public int[] GetDiffList() => DiffLooperType switch
    {
        3 => [0, 1, 2],
        2 => [1, 2, 0],
        _ => [2, 1, 0],
    };
}
