namespace Tesselune.Play;

partial class InGameTutorialView
{
    private const float LessonPageDepth = 20;

    /// <summary>The tag of interface objects that do not keep a press from the tiles.</summary>
    public const string LessonTag = "Tutorial";

    private Node _tutorialMask = null!;
    private TutorialPage _page = null!;

    protected override void Build()
    {
        // The mask dims the board and the playing screen; the lesson's tiles are drawn over it, its page over them.
        _tutorialMask = new Node("TutorialMask") { Tag = LessonTag }.Hidden()
            .Having(new Canvas { Layer = TileLayerControl.TutorialMaskLayer })
            .With(Component.Create(new Image { IsSolid = true, Color = Theme.Dim.WithAlpha(0.72f) }).Named("Dim").Fill());
        var lessonCamera = new Node("LessonCamera").AddComponent(new Camera { Depth = LessonPageDepth });
        _page = Component.Create(new TutorialPage());
        Node.Add(_tutorialMask, lessonCamera, new Node("LessonCanvas").Having(new Canvas { Camera = lessonCamera }).With(_page.Node.Hidden()));
    }
}
