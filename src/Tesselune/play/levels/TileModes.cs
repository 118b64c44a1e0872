namespace Tesselune.Play;

/// <summary>
/// How a tile lies on the ones below. Every mode but <see cref="None"/> makes it part of a stack: it lies only on the tile
/// of the same cell one layer down, and is drawn a little shifted from it.
/// </summary>
public enum TileModes
{
    None = 0,

    /// <summary>The stack grows upward.</summary>
    UpperOfsetDependent = 1,

    /// <summary>The stack grows downward.</summary>
    LowerOfsetDependent = 2,

    /// <summary>The stack grows to the left, so the lower tiles show on its right.</summary>
    RightOfsetDependent = 3,

    /// <summary>The stack grows to the right, so the lower tiles show on its left.</summary>
    LeftOfsetDependent = 4,
}
