namespace Tesselune.UI;

public static partial class Kit
{
    public const float PanelWidth = 940;

    /// <summary>A title ribbon, with the text of a tag or for code to write.</summary>
    public static Node Ribbon(string tag, out SmartLocalizedText title, float width = 720) =>
        Picture("ui/ribbon", width, 160).With(title = Label(tag, Theme.Title, width - 240, 96).At(0, 12)).Node;

    /// <summary>A cream panel under a ribbon, as high as its rows need.</summary>
    public static Node Panel(string titleTag, out SmartLocalizedText title, params IEnumerable<ISceneObject> rows) =>
        new Node("Panel").Sized(PanelWidth, 0).Having(new HitArea()).Having(new Image("ui/panel"))
            .Having(new SizeFollower(Column(32, rows).At(Anchor.Top, 0, -130).Pivoted(Anchor.Top).As(out var column), extraHeight: 210))
            .With(column, Ribbon(titleTag, out title).At(Anchor.Top, 0, -26));

    /// <summary>Puts the round red button on a panel's corner.</summary>
    public static Node WithClose(this Node panel, out Button close) => panel.Add(close = CloseButton().At(Anchor.TopRight, -48, -48));

    /// <summary>The usual page: a <see cref="Panel"/> with its close button, which slides in over a dimmer.</summary>
    public static UIAnim Sheet(string titleTag, out Button close, params IEnumerable<ISceneObject> rows) =>
        Page(Panel(titleTag, out _, rows).WithClose(out close));

    /// <summary>A page with any content, which slides in over a dimmer whenever it is shown.</summary>
    public static UIAnim Page(params IEnumerable<ISceneObject> content)
    {
        var (mask, body) = (Dimmer(0), Layer(content).Named("Content"));
        return Layer(mask, body).Named("Page").Fading(out _, 0).AddComponent(new UIAnim(body, mask));
    }

    /// <summary>Content that pops up over a dimmer at the trigger "Show" and shrinks away at "Hide".</summary>
    public static Animator PopUp(params IEnumerable<ISceneObject> content) => PopUpOver(Dimmer(), content);

    /// <summary>
    /// A reward's <see cref="PopUp"/>, dimmed as deep as a reward dims, whose headline stands at the top, over a dimmer
    /// deepened down to <paramref name="shadeBottomY"/>.
    /// </summary>
    public static Animator HeadlinePopUp(float shadeBottomY, params IEnumerable<ISceneObject> content) =>
        PopUpOver(Layer(Dimmer(RewardDim), HeadlineShade(shadeBottomY)).Named("Dim"), content);

    private static Animator PopUpOver(ISceneObject dimmer, IEnumerable<ISceneObject> content)
    {
        var body = Group(content);
        var root = Layer(dimmer, body).Named("PopUp");
        return root.AddComponent<Animator>()
            .AddState("Show", new AnimationClip().Scale(body, (0, 0.7f), (0.18f, 1.05f), (0.3f, 1)).Fade(root, (0, 0.1f), (0.14f, 1)))
            .AddState("Hide", new AnimationClip().Scale(body, (0, 1), (0.15f, 0.8f)).Fade(root, (0, 1), (0.15f, 0.1f)));
    }

    /// <summary>A speech bubble whose tail points down, at an offset from its middle.</summary>
    public static Node Bubble(float width, float height, float tailX = 0) =>
        Picture("ui/bubble", width, height).With(Picture("ui/bubble_tail").At(Anchor.Bottom, tailX, -8)).Node;

    /// <summary>Moves a bubble's tail to its top edge or back to its bottom, leaning <paramref name="tailX"/> from the middle.</summary>
    public static void TurnTail(Node bubble, bool top, float tailX = 0)
    {
        var tail = bubble.Children[0];
        tail.At(top ? Anchor.Top : Anchor.Bottom, tailX, top ? 8 : -8);
        tail.LocalScale = new(1, top ? -1 : 1);
    }
}
