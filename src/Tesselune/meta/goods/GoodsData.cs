namespace Tesselune.Meta;

/// <summary>Something that the player can own or be given.</summary>
public sealed class GoodsData : IConfig
{
    public string Name = "";
    public string NameTag = "";
    public int IntID;
    public GoodType Type;
    public Sprite? Icon;
    public string Remark = "";

    /// <summary>For a power-up, its id.</summary>
    public int ConnectID;

    /// <summary>For infinite lives, the minutes that they last.</summary>
    public int LimitTime = -1;

    /// <summary>For a background or a tile face, whether a new player has it.</summary>
    public bool IsDefaultUnlock;

    public int ID => IntID;

    public int GetLimitTimeSecond() => LimitTime * 60;
}

/// <summary>The catalogue of all goods.</summary>
public sealed class GoodsConfig : ScriptableConfigGroup<GoodsData, GoodsConfig>;
