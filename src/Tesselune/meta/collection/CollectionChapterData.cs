namespace Tesselune.Meta;

/// <summary>One chapter of the collection: a background and its tile faces, all by their goods ids.</summary>
public sealed class CollectionChapterData : IConfig
{
    public int IntID;
    public string Name_Tag = "";
    public string Name = "";
    public int BackGroundID;
    public List<int> TileIDs = [];
    public string Description_Tag = "";
    public string Description = "";

    /// <summary>The background's full picture.</summary>
    public string BigIMGPath = "";

    public int ID => IntID;
}

/// <summary>The chapters of the collection, in the order that they are shown.</summary>
public sealed class CollectionChapterDataConfig : ScriptableConfigGroup<CollectionChapterData, CollectionChapterDataConfig>
{
    /// <summary>The background that a new player has equipped.</summary>
    public int DefaultBackgroundID = 101;
}
