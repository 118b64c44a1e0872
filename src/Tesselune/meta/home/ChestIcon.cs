namespace Tesselune.Meta;

/// <summary>One tile face on a chapter card: on a bright tile when the player has it, dimmed and locked when not.</summary>
public sealed partial class ChestIcon(float width) : Component
{
    private static readonly Color LockedFace = Color.White.WithAlpha(0.6f);

    public void SetData(CollectionTileItem tileItem, bool isUnlock)
    {
        _lock.SetActive(!isUnlock);
        _unLock.SetActive(isUnlock);
        _iocn.Sprite = tileItem.Data.Icon;
        (_iocn.Material, _iocn.Color) = isUnlock ? (Material.Normal, Color.White) : (Material.Grey, LockedFace);
    }
}
