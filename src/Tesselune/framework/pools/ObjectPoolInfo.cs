namespace Tesselune.Framework;

/// <summary>Describes one pool.</summary>
public sealed record ObjectPoolInfo
{
    public required string ID { get; init; }

    /// <summary>Builds one sleeping copy.</summary>
    public Func<Node>? Prefab { get; init; }

    /// <summary>How many copies are made with the pool.</summary>
    public int InitialCapacity { get; init; }
}
