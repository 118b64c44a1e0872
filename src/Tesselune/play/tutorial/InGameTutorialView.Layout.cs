namespace Tesselune.Play;

partial class InGameTutorialView
{
    private const float LessonPageDepth = 20;
    private const float MaskSide = 200;

    private Node _tutorialMask = null!;
    private TutorialPage _page = null!;

    protected override void Build()
    {
        // The mask dims the board and the playing screen; the lesson's tiles are drawn over it, its page over them.
        _tutorialMask = new Node("TutorialMask") { Tag = "Tutorial" }.Sized(MaskSide).Hidden()
            .Having(new SortingGroup { Layer = TileLayerControl.TutorialMaskLayer })
            .Having(new Image { IsSolid = true, Color = Theme.Dim.WithAlpha(0.72f) });
        var lessonCamera = new Node("LessonCamera").AddComponent(new Camera { Depth = LessonPageDepth });
        _page = Component.Create(new TutorialPage());
        Node.Add(_tutorialMask, lessonCamera, new Node("LessonCanvas").Having(new Canvas { Camera = lessonCamera }).With(_page.Node.Hidden()));
    }
}
