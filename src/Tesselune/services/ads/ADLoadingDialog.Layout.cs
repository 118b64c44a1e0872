/*
 * Builds the waiting sheet and keeps the parts the dialog's logic drives: the sheet it slides
 * shut, the close button it listens to, and the bar and text it resets on enabling and steps while
 * waiting.
 */
namespace Tesselune.Services;

[Template("Dialogs/ADLoadingDialog")]
partial class ADLoadingDialog
{
    private Text _loadingText = null!;
    private ProgressBarFilled _progressBar = null!;
    private UIAnim _anim = null!;
    private Button _specialCloseButton = null!;

    protected override void Build() => Node.Add(
        _anim = Kit.Sheet("ad_loading_title", out _specialCloseButton,
            Kit.Group(Kit.Glow(300, 0.45f), Kit.Picture("icons/video", 200)).Sized(300, 220),
            Kit.Label("ad_loading_wait", Theme.Body, 780, 130),
            _progressBar = Kit.Bar(720, 64, "ui/bar_fill_gold"),
            _loadingText = Kit.Label(Theme.Heading, 520).Named("Loading")));
}
