namespace Tesselune.Meta;

/// <summary>One chapter map: its price per collect point, its art and the contents of its map box.</summary>
public sealed class MapData : IConfig
{
    public int IntID;
    public int NextID;

    /// <summary>The map's name in analytics.</summary>
    public string MapName = "";

    public string MapName_Tag = "";

    /// <summary>The few words that the finished map's card tells of the place.</summary>
    public string MapStory_Tag = "";

    /// <summary>The action points that each of the map's collect points costs.</summary>
    public int ActionPoint;

    public Sprite? MapSprite;

    /// <summary>1 when the map box may be doubled for a rewarded ad.</summary>
    public int IsDouble;

    /// <summary>The finished map, on its card and its panel.</summary>
    public Sprite? CollectMap;

    public Sprite? PreviewMap;
    public List<RewardData> Reward = [];

    /// <summary>The file under "MapLayouts" that places the map's decorations and collect points.</summary>
    public string Layout = "";

    /// <summary>The art of the strip that leads from this map to the next.</summary>
    public Sprite? Transition;

    public int ID => IntID;

    /// <summary>A new list with every count doubled; the row keeps its own.</summary>
    public List<RewardData> GetDoubleRewards() => [.. Reward.Select(reward => new RewardData { GoodsID = reward.GoodsID, Count = reward.Count * 2 })];
}

/// <summary>The chapter maps, in the order that they are played.</summary>
public sealed class MapDataConfig : ScriptableConfigGroup<MapData, MapDataConfig>;
