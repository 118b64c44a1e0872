/*
 * Lays out the loading screen and fills the fields that the scene's logic drives: the phrase, the
 * bar, the dots text and the fade group. The backdrop, logo and bar fill named in Build also
 * appear in Pictures, so changing one of them means changing both places.
 */
namespace Tesselune;

[Template("Scenes/Loading")]
partial class LoadingScene
{
    /// <summary>What the first frame of the scene draws, which the start parses while the window opens.</summary>
    public static readonly string[] Pictures = ["backgrounds/orchard", "brand/logo", "fx/glow", "ui/bar_track", "ui/bar_fill_gold"];

    private Text _loadingText = null!;
    private Text _textTop = null!;
    private ProgressBarFilled _bar = null!;
    private FadeGroup _beforeGroup = null!;

    /// <summary>
    /// The dimmer stays outside the fading group, so the screen turns to the night colour when
    /// _beforeGroup fades out. The logo's loop ends at 300, where it began, so it repeats without a
    /// jump.
    /// </summary>
    protected override void Build() => Node.Having(new BasicCheck()).Add(Kit.Canvas().With(
        Kit.Dimmer(1).Tinted(Theme.Night),
        Kit.Layer(
            Kit.Backdrop("backgrounds/orchard"),
            Kit.Twinkles(1000, 900).At(0, 420),
            Kit.Glow(1100, 0.22f).At(0, 300),
            Kit.Picture("brand/logo").As(out var logo).Looping(clip => clip.MoveY(logo, (0, 300), (1.6f, 320), (3.2f, 300))),
            _textTop = Kit.Label(Theme.NightBody, 860, 140).At(0, -60),
            _bar = Kit.Bar(720, 64, "ui/bar_fill_gold").At(Anchor.Bottom, 0, 380),
            _loadingText = Kit.Label(Theme.Number, 600).At(Anchor.Bottom, 0, 290)).Fading(out _beforeGroup)));
}
