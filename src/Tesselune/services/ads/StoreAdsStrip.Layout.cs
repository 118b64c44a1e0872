/*
 * Builds the strip's node tree and keeps the three nodes that Refresh, OnEnable and
 * PlayCoinFlyAnim use afterwards; they are unset until Build has run.
 */
namespace Tesselune.Services;

partial class StoreAdsStrip
{
    public const float Width = 960;
    public const float Height = 220;

    private SmartLocalizedText _label = null!;
    private Button _adsButton = null!;
    /// <summary>
    /// An empty group with the ad button's anchor and offset. PlayCoinFlyAnim reads its screen
    /// position, so moving the button means moving this too.
    /// </summary>
    private Node _coinForm = null!;

    protected override void Build() => Node.Named("AdsStrip").Sized(Width, Height).Add(
        Kit.Picture("ui/card", Width, Height),
        Kit.Group(Kit.Glow(220, 0.4f), Kit.Picture("props/coins_2", 150), Kit.Picture("icons/video", 76).At(52, -40)).At(Anchor.Left, 120, 0),
        Kit.Label("store_strip", Theme.Heading with { Size = 44 }, 440).At(Anchor.Left, 450, 30),
        Kit.Row(12,
            Kit.Label("store_strip_left", Theme.Caption with { Wraps = false }, 250, 50),
            Kit.Picture("ui/pill", 110, 60).With(_label = Kit.Label(Theme.Outlined(40), 90))).At(Anchor.Left, 450, -40),
        _adsButton = Kit.Button(Theme.Ad, "store_free", 250, "icons/video").Named("WatchAd").At(Anchor.Right, -155, 0),
        _coinForm = Kit.Group().At(Anchor.Right, -155, 0));
}
