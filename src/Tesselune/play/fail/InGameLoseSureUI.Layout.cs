/*
 * Lays out the give-up confirmation: a dimmer, the streak badge, and a panel whose three pictures
 * share one group above the buttons. Build fills the fields that Show, Refresh and the click
 * handlers use, so it has to run before them. The logic hides the other pictures before it shows
 * one.
 */
namespace Tesselune.Play;

partial class InGameLoseSureUI
{
    private Button _btnBack = null!;
    private Button _btnExit = null!;
    private Button _btnRestart = null!;
    private ScaleAnim _lifeAnim = null!;
    private ScaleAnim _goldenBreakAnim = null!;
    /// <summary>
    /// Refresh shows this instead of the broken heart while lives are infinite, and ShowSurePanel
    /// shows it when no golden bricks are at stake.
    /// </summary>
    private ScaleAnim _streakAnim = null!;
    private WinningStreakPanel _streakPanel = null!;
    private Node _panel = null!;

    /// <summary>The panel stands near the middle alone, and lower while the streak at stake is shown above it.</summary>
    private const float PanelAloneY = -150;
    /// <summary>
    /// ShowSurePanel eases the panel down here, 280 units below PanelAloneY; Show puts it back for
    /// the next opening.
    /// </summary>
    private const float PanelWarnedY = -430;
    private const float StreakY = 280;

    protected override void Build()
    {
        Node.AddComponent(new Canvas { Order = DrawOrder.Dialogs - 1 });
        Node.Add(
            Kit.Dimmer(0.88f),
            _streakPanel = Create<WinningStreakPanel>().DrawnAt(0.7f).At(0, StreakY),
            Kit.Panel("give_up_title", out _,
                Kit.Group(
                    _lifeAnim = Picture("icons/heart_broken", "give_up_life"),
                    _goldenBreakAnim = Picture("icons/gold_brick_broken", "give_up_gold"),
                    _streakAnim = Kit.Group(
                        Create<InGameSurePanelStreakPanel>().At(0, 40),
                        Kit.Label("give_up_streak", Theme.Body, 800, 80).At(0, -110)).Sized(800, 320).AddComponent(new ScaleAnim()))
                    .Sized(800, 330),
                Kit.Row(32,
                    _btnExit = Kit.Button(Theme.Warning, "give_up_exit", 380, "glyphs/home").Named("Exit"),
                    _btnRestart = Kit.Button(Theme.Quiet, "give_up_restart", 380, "glyphs/restart").Named("Restart")))
                .WithClose(out _btnBack).At(0, PanelAloneY).As(out _panel));
    }

    /// <summary>
    /// Uses the same size and caption offset as the streak group in Build, so that the caption
    /// stays put when the pictures change.
    /// </summary>
    private static ScaleAnim Picture(string icon, string tag) => Kit.Group(
        Kit.Glow(300, 0.4f).At(0, 60),
        Kit.Picture(icon, 220).At(0, 60),
        Kit.Label(tag, Theme.Body, 800, 80).At(0, -110)).Sized(800, 320).AddComponent(new ScaleAnim());
}
