namespace Tesselune.Play;

/// <summary>One tile of a board layout.</summary>
public sealed class TileData
{
    /// <summary>The <see cref="Type"/> of a tile whose face is dealt when the level starts.</summary>
    public const int RandomType = -1;

    public Cell Cordinates;

    /// <summary><see cref="RandomType"/>, or the position of a fixed face among the unlocked ones.</summary>
    public int Type = RandomType;

    public TileModes TileModes;
    public bool IsDynamic;

    /// <summary>Marks the tile as one of a back stack. They all grow upward, whichever <paramref name="index"/> names.</summary>
    public void SetToBackInSlot(int index) => (IsDynamic, TileModes) = (true, TileModes.UpperOfsetDependent);
}
