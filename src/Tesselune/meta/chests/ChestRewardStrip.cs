/*
 * Build lays out the slots once and SetData refills every one of them from the reward's goods row,
 * so a strip can be reused from chest to chest.
 */
namespace Tesselune.Meta;

/// <summary>One reward of a chest: its icon, on a tile if it is a face, and its count.</summary>
public sealed class ChestRewardStrip : Component
{
    private const float IconSide = 160;
    private const float FaceSide = 112;

    private Image _icon = null!;
    private Text _plusNum = null!;
    private Text _duration = null!;
    private Image _tileBg = null!;

    public RewardData? Data { get; private set; }

    public void SetData(RewardData data)
    {
        Data = data;
        // An unknown goods id does not stop the strip: it gets no icon, tile or minutes, but still
        // its count.
        var goods = GoodsConfig.Instance.GetConfigByID(data.GoodsID);
        var isFace = goods?.Type == GoodType.Tile;
        _icon.Sprite = goods?.Icon;
        // A face is narrower to sit within the 166-wide slab, 27 clear on each side.
        _icon.Node.Width = isFace ? FaceSide : IconSide;
        // Comes after the sprite and width are set, since the height follows from both.
        _icon.SetNativeProportion(fixedWidth: true);
        _tileBg.SetActive(isFace);
        _plusNum.Value = $"x{data.Count}";
        // Blank for other goods, which clears the minutes of an earlier reward.
        _duration.Value = goods?.Type == GoodType.Manual_Time ? Loc.Text("goods_minutes", goods.LimitTime) : "";
    }

    protected override void Build() => Node.Sized(210, 250).Add(
        Kit.Glow(280, 0.35f).At(0, 34),
        _tileBg = Kit.Picture("tile/slab", 166, 183).At(0, 23),
        _icon = Kit.Icon(IconSide).At(0, 34),
        _duration = Kit.Label(Theme.Outlined(40), 200).At(0, -28),
        _plusNum = Kit.Label(Theme.Outlined(56), 210).At(0, -94));
}
