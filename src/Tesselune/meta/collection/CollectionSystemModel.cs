namespace Tesselune.Meta;

/// <summary>The backgrounds and tile faces of all chapters.</summary>
public sealed class CollectionSystemModel
{
    private readonly Dictionary<int, CollectionGoodItem> _idToItems = [];

    public CollectionSystemModel()
    {
        foreach (var chapter in CollectionChapterDataConfig.Instance.All)
            AddChapter(chapter);
        MendDamagedSave();
    }

    public List<CollectionBackgroundItem> BackgroundItemList { get; } = [];

    /// <summary>Each chapter's faces, by the goods id of its background and in the order of the chapters.</summary>
    public OrderedDictionary<int, List<CollectionTileItem>> BackgroundIDToTileList { get; } = [];

    /// <summary>Raised with the background that has just been equipped.</summary>
    public Signal<CollectionBackgroundItem> OnBackgroundChange { get; } = new();

    /// <summary>A background with the faces of its chapter. An unknown id is a logged error.</summary>
    public (CollectionGoodItem? Item, List<CollectionTileItem>? Tiles) GetItemByID(int goodsID)
    {
        var item = GetItemByIDOnly(goodsID);
        if (item is null)
            Log.Error($"Get not exist goods in CollectionSystemModel id:{goodsID}");
        return (item, BackgroundIDToTileList.GetValueOrDefault(goodsID));
    }

    public CollectionGoodItem? GetItemByIDOnly(int goodsID) => _idToItems.GetValueOrDefault(goodsID);

    /// <summary>A new list in chapter order. A face counts whether its chapter's background is unlocked or not.</summary>
    public List<CollectionTileItem> GetAllUnlockTileItem() =>
        [.. BackgroundIDToTileList.Values.SelectMany(tiles => tiles).Where(tile => tile.IsUnlock.Value)];

    private void AddChapter(CollectionChapterData chapter)
    {
        if (GoodsConfig.Instance.GetConfigByID(chapter.BackGroundID) is not { } goods)
            return;

        var background = new CollectionBackgroundItem(goods, chapter);
        List<CollectionTileItem> tiles = [];
        foreach (var id in chapter.TileIDs)
        {
            if (_idToItems.ContainsKey(id))
            {
                Log.Error($"Collection chapter {chapter.IntID} repeats the goods id {id}.");
            }
            else if (GoodsConfig.Instance.GetConfigByID(id) is { } face)
            {
                tiles.Add(new(face));
                _idToItems.Add(id, tiles[^1]);
            }
        }

        if (!_idToItems.TryAdd(chapter.BackGroundID, background))
            return;
        BackgroundItemList.Add(background);
        BackgroundIDToTileList.Add(chapter.BackGroundID, tiles);
    }

    // Without any face no board can be dealt, and play never locks one, so only damage can lead here.
    private void MendDamagedSave()
    {
        if (GetAllUnlockTileItem().Count > 0)
            return;
        foreach (var item in _idToItems.Values.Where(item => item.Data.IsDefaultUnlock))
            item.IsUnlock.Value = true;
    }
}
