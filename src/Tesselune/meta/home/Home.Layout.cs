/*
 * Builds the home screen's tree and connects its views to one another. Build first creates the
 * views, then nests them, and last passes them the nodes they share through the Attach calls.
 * OnInit later finds the frame, the three pages and the popups among active nodes only, so those
 * must not start hidden.
 */
namespace Tesselune.Meta;

partial class Home
{
    private const float BarsMoveDistance = 700;

    [Template("Scenes/Home")]
    private static ISceneObject Scene()
    {
        var home = Create<Home>();
        return new Node("HomeScene")
            .Having(new BasicCheck())
            .Having(new SceneElementConfig(home))
            .Having(new SceneBGM("music/home"))
            .With(Kit.Canvas().With(home));
    }

    protected override void Build()
    {
        var map = Create<HomeMapUI>();
        var hall = Create<HomeHallUI>();
        var collect = Create<HomeCollectUI>();
        // The frame receives the three pages here, which is why they are missing from the list of
        // children below.
        var frame = Create(new HomeMainUI(map, hall, collect));
        var boxBar = Create<MapBoxSliderBar>();
        var popups = Create<PopPageOrAnim>();
        var settings = Create<HomeSittingPage>();
        var finish = Create<DecorativeFinish>();
        var canCollectTip = Create<HallBoxSliderTip>();
        var flash = Component.Create(new Image { IsSolid = true, Color = Color.White }).Named("Flash").Fill().Hidden();
        var globeMask = Kit.Blocker().Named("GlobeMask").Hidden();

        map.Node.Add(boxBar.At(Anchor.Top, 0, -250));
        // The tip belongs to the hall and turns away with it, so that it never lies over the collection.
        hall.Node.Add(canCollectTip.At(Anchor.BottomLeft, 190, 300));

        // The offers and the blocker of the way home lie over the settings, whose gear takes no tap beneath them.
        Node.Named("Home").Fill().Add(
            frame,
            settings,
            popups,
            globeMask,
            Create<MapPreview>(),
            Create<ActionPointTipPage>(),
            Create<WinningStreakPage>(),
            Create<HomeBoxRewardPanel>(),
            finish,
            flash,
            Create<HomeTutorialUI>());

        hall.Attach(frame.ActionPointCounter, frame.LivesCounter, frame.CoinCounter);
        popups.Attach(frame, hall);
        finish.SetCollectNode(frame.CollectTab);
        // The animation collects nodes owned by the frame, map, settings and box bar, so it comes
        // after all of them, and before map.Attach, which takes it as an argument.
        var bars = Node.AddComponent(new MapCollectAnimation(
            frame.TopBar, frame.BottomBar, map.StartButton, map.PreviewButton, settings.SettingButton, boxBar.Node, BarsMoveDistance));
        map.Attach(globeMask, flash, canCollectTip, boxBar.Node, bars);
    }
}
