namespace Tesselune.Meta;

/// <summary>The player's backgrounds and tile faces. Boards are dealt from the faces that are unlocked.</summary>
public sealed class CollectionSystem : VelSystem
{
    public CollectionSystemModel Model { get; private set; } = null!;

    public override void Init() => Model = new();

    public override void Destroy() { }

    /// <summary>So many different faces in random order, or all when there are fewer.</summary>
    public List<TileFaceData> GetFaceRandomInUnlock(int num)
    {
        var pool = Model.GetAllUnlockTileItem();
        List<TileFaceData> faces = [];
        while (faces.Count < num && pool.Count > 0)
            faces.Add(new(Chance.Take(pool).Data));
        return faces;
    }

    /// <summary>The face that a layout's fixed cell stands for; the numbers wrap around the unlocked faces.</summary>
    public TileFaceData GetDataByExtendID(int extendID)
    {
        var pool = Model.GetAllUnlockTileItem();
        return new(pool[extendID % pool.Count].Data);
    }

    /// <summary>Equips the background, unlocked or not, and no other.</summary>
    public void SetBGToEquiped(int bgID)
    {
        foreach (var background in Model.BackgroundItemList)
        {
            background.IsEquiped.Value = background.Data.IntID == bgID;
            if (background.IsEquiped.Value)
                Model.OnBackgroundChange.Raise(background);
        }
    }

    public string? GetEquipBGPath() => Model.BackgroundItemList.Find(item => item.IsEquiped.Value)?.ChapterData.BigIMGPath;
}
