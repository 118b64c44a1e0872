/*
 * Lays out the free-life gift as two stages, wrapped and open, whose pictures share one 480 square
 * so that the dialog can cross-fade them in place.
 */
namespace Tesselune.Services;

[Template("Dialogs/DailyNotificationDialog")]
partial class DailyNotificationDialog
{
    private SmartLocalizedText _text = null!;
    private SmartLocalizedText _note = null!;
    private Button _btnClaim = null!;
    private Button _btnOpen = null!;
    private FadeGroup _openGroup = null!;
    private FadeGroup _closeGroup = null!;

    /// <summary>
    /// Fills the fields that are declared with null!, so it has to run before Show or OnEnable uses
    /// them. The open group starts at alpha 0, which leaves the wrapped gift alone in view.
    /// </summary>
    protected override void Build() => Node.Add(_animator = Kit.PopUp(
        Kit.Panel("daily_gift_title", out _,
            Kit.Group(
                Kit.Rays(480),
                Kit.Group(Kit.Picture("icons/gift", 300)).Sized(480).Fading(out _closeGroup),
                Kit.Group(
                    Kit.Picture("icons/heart_infinite", 260).At(0, 40),
                    _text = Kit.Label(Theme.Number, 300).At(0, -150)).Sized(480).Fading(out _openGroup, 0)).Sized(480),
            _note = Kit.Label("daily_gift_note", Theme.Body, 760, 120),
            Kit.Group(
                _btnOpen = Kit.Button(Theme.Go, "daily_gift_open").Named("Open"),
                _btnClaim = Kit.Button(Theme.Go, "claim").Named("Claim")).Sized(480, 130))));
}
