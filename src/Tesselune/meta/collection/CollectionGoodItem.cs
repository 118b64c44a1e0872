namespace Tesselune.Meta;

/// <summary>A goods row that can be collected, and whether the player has it.</summary>
public abstract class CollectionGoodItem(GoodsData data)
{
    public GoodsData Data { get; } = data;
    public PersistenceData<bool> IsUnlock { get; } = new($"CollectionGoodItem_{data.IntID}", data.IsDefaultUnlock);
}

/// <summary>A tile face of the collection.</summary>
public sealed class CollectionTileItem(GoodsData data) : CollectionGoodItem(data);

/// <summary>A chapter's background, which can be put behind the home screen.</summary>
public sealed class CollectionBackgroundItem(GoodsData data, CollectionChapterData chapter) : CollectionGoodItem(data)
{
    public CollectionChapterData ChapterData { get; } = chapter;

    public PersistenceData<bool> IsEquiped { get; } = new(
        $"CollectionBackgroundItem_IsEquiped{data.IntID}",
        data.IntID == CollectionChapterDataConfig.Instance.DefaultBackgroundID);
}
