/*
 * Builds one chest track, with the bar, its title and its number on the left and the chest on the
 * right, and keeps the pieces that the panel's claim and fill steps move.
 */
namespace Tesselune.Play;

partial class ChestPanel
{
    private const float BarWidth = 560;

    private NumberProgress _textProgress = null!;
    private ProgressBarFilled _chestProgressBar = null!;
    private Image _chest = null!;

    protected override void Build()
    {
        Node.Sized(900, 170).Add(
            Kit.Label(titleTag, Theme.Outlined(40), BarWidth, 60).At(Anchor.Left, 90 + BarWidth / 2, 50),
            _chestProgressBar = Kit.Bar(BarWidth, 60, "ui/bar_fill_purple", speed: 0.8f).At(Anchor.Left, 90 + BarWidth / 2, -20),
            Kit.Label(Theme.Outlined(40), 300).At(Anchor.Left, 90 + BarWidth / 2, -20).As(out var text),
            _chest = Kit.Picture("props/chest_level_closed", 190).At(Anchor.Right, -110, 0));
        // Takes both bar and text, so it comes after the tree that assigns them.
        _textProgress = Node.AddComponent(new NumberProgress(_chestProgressBar, text));
    }
}
