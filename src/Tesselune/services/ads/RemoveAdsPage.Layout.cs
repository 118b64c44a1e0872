/*
 * Builds the full-size page and keeps the three buttons that OnEnable listens to: the backdrop and
 * the close button both close it, and the third sets the removal flag.
 */
namespace Tesselune.Services;

partial class RemoveAdsPage
{
    private Button _maskButton = null!;
    private Button _closeButton = null!;
    private Button _removeAdsButton = null!;

    protected override void Build() => Node.Fill().Add(
        _maskButton = Kit.Dimmer().Named("Mask").AsBackdropButton(),
        Kit.Panel("remove_ads_title", out _,
            Kit.Group(Kit.Glow(320, 0.45f), Kit.Picture("icons/no_ads", 240)).Sized(300),
            Kit.Label("remove_ads_text", Theme.Body, 760, 140),
            _removeAdsButton = Kit.Button(Theme.Go, "remove_ads_button", 520)).WithClose(out _closeButton));
}
