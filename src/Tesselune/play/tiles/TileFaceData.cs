namespace Tesselune.Play;

/// <summary>A kind of face. Two tiles match when their faces have the same id, which is that of the face's goods row.</summary>
public sealed class TileFaceData() : IConfig
{
    public TileFaceData(GoodsData goods) : this() => (IntID, Icon) = (goods.IntID, goods.Icon);

    public int IntID { get; init; }
    public Sprite? Icon { get; init; }
    public int ID => IntID;

    public Sprite? GetSprite() => Icon;
}
