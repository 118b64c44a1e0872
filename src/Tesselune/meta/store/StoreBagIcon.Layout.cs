/*
 * Lays out a pack's card: its picture at the left, the name, goods and price button towards the
 * right, and a tag in the corner. Build keeps the parts that SetData, OnInitItem and OnEnable
 * later fill, toggle or listen to.
 */
namespace Tesselune.Meta;

partial class StoreBagIcon(int slot)
{
    public const float Width = 960;
    public const float Height = 400;

    /// <summary>
    /// OnInitItem zips these icons with the rewards, so a fifth reward is granted with the purchase
    /// but gets no icon.
    /// </summary>
    private const int MostGoods = 4;
    private const float RightHalfX = 150;

    private readonly List<GoodIcon> _goodIcons = [];
    private Node _hotSell = null!;
    private SmartLocalizedText _price = null!;
    private SmartLocalizedText _name = null!;
    private Button _shopButton = null!;

    protected override void Build()
    {
        _goodIcons.AddRange(Enumerable.Range(0, MostGoods).Select(_ => Component.Create(new GoodIcon(110))));
        Node.Named($"Pack{slot}").Sized(Width, Height).Add(
            Kit.Picture("ui/card", Width, Height),
            Kit.Glow(360, 0.45f).At(Anchor.Left, 170, 20),
            Kit.Picture($"props/pack_{slot}", 260).At(Anchor.Left, 170, 20),
            _name = Kit.Label(Theme.Heading, 580).At(Anchor.Top, RightHalfX, -62),
            Kit.Row(20, _goodIcons).At(Anchor.Top, RightHalfX, -168),
            _shopButton = Kit.Button(Theme.Go, out _price, 300).Named("Buy").At(Anchor.BottomRight, -180, 80),
            _hotSell = Kit.Picture("ui/tag", 130).At(Anchor.TopLeft, 44, -44)
                .With(Kit.Label("store_hot", Theme.Outlined(36, Color.Hex(0x962439)), 120).Rotated(-45)).Node);
    }
}
