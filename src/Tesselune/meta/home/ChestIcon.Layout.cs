/*
 * Builds a tile face from its width alone, with the icon added after both slabs, so SetData can
 * swap bright for locked without moving the icon.
 */
namespace Tesselune.Meta;

partial class ChestIcon
{
    private static readonly Color LockedTile = Color.Hex(0x9A94C8);

    private Node _lock = null!;
    private Node _unLock = null!;
    private Image _iocn = null!;

    protected override void Build()
    {
        // A width of 78 gives a height of 85.8.
        var height = width * 1.1f;
        Node.Named("ChestIcon").Sized(width, height).Add(
            _unLock = Kit.Picture("tile/slab", width, height).Named("Unlocked").Node,
            _lock = Kit.Picture("tile/slab", width, height).Tinted(LockedTile).Named("Locked").With(
                Kit.Picture("icons/lock", width * 0.46f).At(width * 0.36f, -width * 0.4f)).Node,
            _iocn = Kit.Icon(width * 0.675f).At(0, width * 0.07f));
    }
}
