/*
 * Builds the notice that precedes an interstitial within a level, and keeps only the bar, which
 * Update fills from 0 to 1.
 */
namespace Tesselune.Services;

partial class InGameInsertADUI
{
    private ProgressBarFilled _progress = null!;

    protected override void Build()
    {
        // Four orders below the dialogs, so an open dialog is drawn over the notice.
        Node.AddComponent(new Canvas { Order = DrawOrder.Dialogs - 4 });
        Node.Add(Kit.Dimmer(0.5f), Kit.Picture("ui/night_panel", 820, 330).With(
            Kit.Picture("icons/video", 110).At(0, 90),
            Kit.Label("insert_ad_soon", Theme.NightBody, 740).At(0, -10),
            _progress = Kit.Bar(640, 48, "ui/bar_fill_gold").At(0, -100)));
    }
}
