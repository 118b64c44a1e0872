namespace Tesselune.Play;

/// <summary>The face of one placed tile, with its golden cover and money mark, which travel with the face.</summary>
public sealed class TileFaceItem(TileFaceData data, bool haveGold = false)
{
    /// <summary>The number of cover stages of a full golden cover.</summary>
    public const int FullGold = 4;

    public TileFaceData Data { get; } = data;

    /// <summary>Stays set once the tile has been gilded, also when the cover is worn away.</summary>
    public bool IsGilded { get; private set; } = haveGold;

    public bool IsMoneyTile { get; private set; }

    /// <summary>Cover stages left, from <see cref="FullGold"/> down to none.</summary>
    public int GildedProgress { get; private set; } = haveGold ? FullGold : 0;

    public void SetToGold() => (IsGilded, GildedProgress) = (true, FullGold);

    public void SetToMoney() => IsMoneyTile = true;

    public void RemoveMoney() => IsMoneyTile = false;

    public void CutGold() => GildedProgress = Math.Max(0, GildedProgress - 1);

    public void ClearGold() => GildedProgress = 0;
}
