/*
 * Builds the pause page and fills the fields for its two buttons and its animation, which OnEnable
 * uses, so Build must run before the screen is enabled.
 */
namespace Tesselune.Play;

partial class InGamePauseUI
{
    private Button _btnRemoveAD = null!;
    private Button _btnResume = null!;
    private UIAnim _anim = null!;

    protected override void Build()
    {
        Node.AddComponent(new Canvas { Order = DrawOrder.Dialogs - 5 });
        Node.Add(_anim = Kit.Page(Kit.Panel("pause_title", out _,
            Kit.Picture("props/moon_sleep", 260),
            _btnResume = Kit.Button(Theme.Go, "pause_resume", 520, "glyphs/play"),
            _btnRemoveAD = Kit.Button(Theme.Ad, "remove_ads_button", 520, "icons/no_ads"))));
    }
}
