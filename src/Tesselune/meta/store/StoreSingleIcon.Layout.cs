/*
 * Lays out the card of a single product, with its icon above a caption and the buy button below.
 * The button is built in the Theme.Go look; SetData then sets its sprite, lettering and video icon
 * by whether the product is paid for by watching an ad.
 */
namespace Tesselune.Meta;

partial class StoreSingleIcon
{
    public const float Width = 300;
    public const float Height = 440;

    private Node _hotSell = null!;
    private Node _watchIcon = null!;
    private SmartLocalizedText _price = null!;
    /// <summary>
    /// Shows the amount when the first reward is coins, otherwise the product's title.
    /// </summary>
    private SmartLocalizedText _number = null!;
    private Image _goodIcon = null!;
    private Button _shopButton = null!;

    protected override void Build() => Node.Named("Single").Sized(Width, Height).Add(
        Kit.Picture("ui/card", Width, Height),
        Kit.Glow(260, 0.4f).At(0, 100),
        _goodIcon = Kit.Icon(170).At(0, 105),
        _number = Kit.Label(Theme.Heading, 270).At(0, -28),
        _shopButton = Kit.Pill(Theme.Go, 264, 120,
            Kit.Row(6, _watchIcon = Kit.Picture("icons/video", 64).Node, _price = Kit.Label(Theme.Go.Lettering(PriceSize), 170))).Named("Buy").At(Anchor.Bottom, 0, 78),
        _hotSell = Kit.Picture("ui/tag", 110).At(Anchor.TopLeft, 36, -36)
            .With(Kit.Label("store_hot", Theme.Outlined(30, Color.Hex(0x962439)), 100).Rotated(-45)).Node);
}
