/*
 * Pictures the interface toolkit by itself: loading, the building blocks on one sheet, the
 * dialogs, and the goods of the collection. Apart from Loading, which starts the real game, the
 * methods begin on an empty scene and build their own canvas from Kit. Pieces made inside such a
 * tree are handed out through out variables, and are filled in once the whole tree stands.
 */
namespace Tesselune.Tools.Gallery;

internal static class ToolkitShots
{
    [Shots]
    public static void Loading(Album album)
    {
        // Starts without a network, so that the loading screen stops at its dialog. Confirming it
        // uncovers the loading screen for the second picture.
        using var game = TestGame.Start(setup: album.Setup with { IsNetworkReachable = false });
        album.Take(game, "loading-no-network");
        game.Tap<YesNoDialog>("Ok");
        album.Take(game, "loading", after: 0.6f);
    }

    /// <summary>
    /// Puts the toolkit's pieces on one sheet, then shows the overlays one after another on the
    /// same stage. Each overlay is pictured while the one before is gone or fading, so the order
    /// and the waits belong together.
    /// </summary>
    [Shots]
    public static void Pieces(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(setup: album.Setup);
        var stage = Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/pond"), Kit.Column(36,
            Kit.Row(60,
                Kit.Counter("icons/coin", out var coins),
                Kit.Counter("icons/heart", out var lives),
                Kit.Counter("icons/moonstone", out var points)),
            Kit.Label(Theme.Headline, 900).Reading("Tesselune").Having(new global::UI.Extension.TextGradientColor
            {
                gradientColor = [(0, Theme.Gold), (1, Theme.Cream)],
            }),
            Kit.Panel("notice", out _,
                Kit.Label("good_phrase_1", Theme.Body, 760, 120),
                Kit.Bar(700).As(out var bar),
                Kit.Row(24, Kit.Button(Theme.Go, "claim", 380), Kit.Button(Theme.Ad, "claim", 380, "icons/video")),
                Kit.Row(24, Kit.Button(Theme.Warning, "no", 380), Kit.Button(Theme.Coin, "got_it", 380).As(out var off))).WithClose(out _),
            Kit.Row(30,
                Kit.RoundButton(Theme.Quiet, "glyphs/settings"),
                Kit.GlyphToggle(Theme.Ad, "glyphs/music"),
                Kit.GlyphToggle(Theme.Ad, "glyphs/sound").As(out var on),
                Kit.Tile(140, out var face),
                Kit.Bubble(240, 120).With(Kit.Label("yes", Theme.Body, 180))),
            Kit.Row(200, Kit.Rays(300).With(Kit.Picture("props/coins_3")), Kit.Group().Sized(300).As(out var spot)))));
        (coins.Value, lives.Value, points.Value, off.Interactable, on.IsOn) = ("1280", "5", "12", false, true);
        face.Sprite = Resources.LoadSprite("faces/koi");
        bar.Reset(0.6f);
        // One frame lays out the sheet; only then does the spot have the position at which the
        // effect is to play.
        game.Frame();
        GlobalEffect.Instance.PlayGoldStarButtonEffect(spot.Position);
        album.Take(game, "toolkit", after: 0.2f);

        // The last child is the column with the pieces, as the backdrop was added first. It has to
        // be hidden before the language panel is added, which would then be the last child itself.
        stage.Node.Children[^1].SetActive(false);
        stage.With(Component.Create<LocalizationPanel>().At(0, -300));
        FloatingWindow.Instance.Show(Loc.Text("good_phrase_2"));
        album.Take(game, "toast-and-languages", after: 0.4f);

        WaitingMask.Instance.Show(onClose: () => { });
        album.Take(game, "waiting-mask", after: 2);
        // Counts on from the 2 seconds before, so the mask has been up longer than the time after
        // which it offers to close.
        album.Take(game, "waiting-mask-long", after: WaitingMask.OfferCloseAfterSeconds);
        WaitingMask.Instance.Hide();

        TransitionManager.Instance.SpecialTransition(0.5f, () => { }, 0.5f);
        // Halfway through the first half second, with the iris partly closed.
        album.Take(game, "iris", after: 0.25f);
    }

    /// <summary>The toolkit's dialogs by themselves, over a quiet scene.</summary>
    [Shots]
    public static void Dialogs(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(setup: album.Setup);
        Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/pond")));
        DialogManager.Instance.GetDialog<YesNoDialog>().Show(Loc.Text("good_phrase_7"), () => { }, () => { });
        album.Take(game, "dialog-yes-no");
        // Answered to close it, so that the next dialog is pictured alone.
        game.Tap<YesNoDialog>("No");
        DialogManager.Instance.GetDialog<ContactUsDialog>().Activate();
        album.Take(game, "dialog-contact-us");
        game.Tap<ContactUsDialog>("NotNow");
    }

    [Shots]
    public static void Collection(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(setup: album.Setup);
        var goods = GoodsConfig.Instance.All;
        // Tiles go into seven columns and backgrounds into three, in the order of the config. Each
        // cell first creates its frame, which hands out the image, and then passes both to
        // Showing; this works because arguments are evaluated from left to right.
        Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/orchard"), Kit.Column(40,
            Kit.Grid(7, 0, goods.Where(row => row.Type == GoodType.Tile).Select(row => Showing(Kit.Tile(148, out var face), face, row))),
            Kit.Grid(3, 24, goods.Where(row => row.Type == GoodType.Background).Select(row => Showing(Kit.Icon(300).As(out var icon), icon, row))))));
        album.Take(game, "faces-and-backgrounds");

        // Sets the icon and returns the frame, so that a cell can be made and filled within one
        // expression.
        static ISceneObject Showing(ISceneObject frame, Image image, GoodsData row)
        {
            image.Sprite = row.Icon;
            return frame;
        }
    }
}
