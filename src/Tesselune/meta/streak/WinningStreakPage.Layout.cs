/*
 * Assembles the page's content, a badge bearing the round, a tip and a row of three steps, and
 * passes it to the inherited BuildSheet. OnEnable fills the parts kept here each time the page is
 * enabled.
 */
namespace Tesselune.Meta;

partial class WinningStreakPage
{
    private const float BadgeSide = 250;

    private SmartLocalizedText _roundText = null!;
    private ProgressBarFilled _slider = null!;
    private List<WinningStreakIcon> _winningStreakIcons = null!;

    protected override void Build() => BuildSheet("WinningStreakPage", "winning_streak_page_title",
        Kit.Group(
            Kit.Rays(440),
            Kit.Picture(StreakMedal.Badge, BadgeSide, BadgeSide * 1.1f).Named("Badge"),
            _roundText = StreakMedal.Number(StreakMedal.Badge, new(BadgeSide, BadgeSide * 1.1f)).Named("Round")).Sized(440, 300),
        Kit.Label("winning_streak_page_tip", Theme.Body, 780, 200),
        WinningStreakIcon.Row(out _slider, out _winningStreakIcons));
}
