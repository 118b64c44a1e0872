namespace Tesselune.UI;

/// <summary>The shared pieces that layouts are put together from. Sizes are units of the 1080 × 1920 canvas.</summary>
public static partial class Kit
{
    public static Canvas Canvas(int order = DrawOrder.Scene) => Component.Create(new Canvas { Order = order });

    /// <summary>A point to hang things from.</summary>
    public static Node Group(params IEnumerable<ISceneObject> children) => new Node("Group").Add(children);

    /// <summary>A node as large as its parent.</summary>
    public static Node Layer(params IEnumerable<ISceneObject> children) => new Node("Layer").Fill().Add(children);

    /// <summary>Sets its shown children side by side, and is as large as they are.</summary>
    public static Node Row(float gap, params IEnumerable<ISceneObject> children) => Grid(LayoutGroup.OneRow, gap, children).Named("Row");

    /// <summary>Sets its shown children one below the other, and is as large as they are.</summary>
    public static Node Column(float gap, params IEnumerable<ISceneObject> children) => Grid(1, gap, children).Named("Column");

    public static Node Grid(int columns, float gap, params IEnumerable<ISceneObject> children) =>
        new Node("Grid").Having(new LayoutGroup { Columns = columns, Spacing = new(gap) }).Having(new SizeFitter()).Add(children);

    /// <summary>A picture at the size it was drawn for.</summary>
    public static Image Picture(string sprite)
    {
        var image = new Node(sprite[(sprite.LastIndexOf('/') + 1)..]).AddComponent(new Image(sprite));
        image.Node.SizeDelta = image.Sprite?.Size ?? default;
        return image;
    }

    public static Image Picture(string sprite, float side) => Picture(sprite).Sized(side);

    /// <summary>A picture in a box. One with slices, such as "ui/panel", stretches; any other keeps its proportions.</summary>
    public static Image Picture(string sprite, float width, float height) => Picture(sprite).Sized(width, height);

    /// <summary>A box for a picture that code will choose.</summary>
    public static Image Icon(float side) => Component.Create<Image>().Sized(side);

    /// <summary>A picture that covers its parent, whatever its shape.</summary>
    public static Image Backdrop(string? sprite = null) =>
        Component.Create(new Image { Sprite = Resources.LoadSprite(sprite), Fit = ImageFit.Cover }).Named("Backdrop").Fill();

    /// <summary>How deep a reward dims the screen under it, so that nothing of that screen reads as still in play.</summary>
    public const float RewardDim = 0.82f;

    /// <summary>Dims what lies behind and keeps the pointer from it.</summary>
    public static Image Dimmer(float alpha = 0.7f) =>
        Component.Create(new Image { IsSolid = true, Color = Theme.Dim.WithAlpha(alpha), RaycastTarget = true }).Named("Dimmer").Fill();

    /// <summary>
    /// Deepens a dimmer from the top of the screen down to <paramref name="bottomY"/> above its middle, and fades out below,
    /// so that nothing of what stands there, such as the home screen's logo, reads around a headline laid over it.
    /// </summary>
    public static Node HeadlineShade(float bottomY, float alpha = 0.9f)
    {
        const float FadeHeight = 160;
        var solid = Component.Create(new Image { IsSolid = true, Color = Theme.Dim.WithAlpha(alpha) }).Named("Solid");
        var fade = Component.Create(new Image("fx/fade_down") { Fit = ImageFit.Stretch, Color = Theme.Dim.WithAlpha(alpha) }).Named("Fade");
        (solid.Node.AnchorMin, solid.Node.AnchorMax) = (new(0, 0.5f), Vector2.One);
        solid.Node.SetOffsets(new(0, bottomY), Vector2.Zero);
        (fade.Node.AnchorMin, fade.Node.AnchorMax) = (new(0, 0.5f), new(1, 0.5f));
        fade.Node.SetOffsets(new(0, bottomY - FadeHeight), new(0, bottomY));
        return new Node("HeadlineShade").Fill().Add(solid, fade);
    }

    /// <summary>Keeps the pointer from what lies behind, unseen.</summary>
    public static Node Blocker() => new Node("Blocker").Fill().Having(new HitArea());

    /// <summary>A text that code writes.</summary>
    public static SmartLocalizedText Label(TextStyle style, float width, float? height = null) => Label("", style, width, height);

    /// <summary>The text of a tag, which follows the language. Its box is one line high unless said otherwise.</summary>
    public static SmartLocalizedText Label(string tag, TextStyle style, float width, float? height = null) =>
        new Node("Label").AddComponent(new SmartLocalizedText { Tag_Localized = tag, Style = style }).Sized(width, height ?? style.Size * 1.4f);

    /// <summary>A dark pill with its icon over the left end.</summary>
    public static Node Counter(string icon, out SmartLocalizedText value, float width = 250) =>
        new Node("Counter").Sized(width, 76).Having(new Image("ui/pill")).With(
            value = Label(Theme.Outlined(42), 0).Fill(left: 68, right: 24),
            Picture(icon, 96).Named("Icon").At(Anchor.Left, 16, 0));

    /// <summary>A tile as it lies on the board, with a place for its face.</summary>
    public static Node Tile(float width, out Image face) =>
        Picture("tile/slab", width, width * 1.1f).With(face = Icon(width * 0.675f).At(0, width * 0.07f)).Node;

    public static ProgressBarFilled Bar(float width, float height = 56, string fill = "ui/bar_fill_green", float speed = 1) =>
        Track(width, height, fill, out var image).AddComponent(new ProgressBarFilled(image, speed));

    public static Slider Slider(float width, float height = 56, string fill = "ui/bar_fill_green") =>
        Track(width, height, fill, out var image).AddComponent(new Slider(image));

    /// <summary>A list that is dragged or wheeled. The content hangs from its top and should fit its own height.</summary>
    public static ScrollView Scroll(ISceneObject content) =>
        Component.Create(new ScrollView { Content = content.Node }).With(content.At(Anchor.Top, 0, 0).Pivoted(Anchor.Top));

    /// <summary>Gives the object a fade group, for showing and hiding it softly.</summary>
    public static T Fading<T>(this T target, out FadeGroup group, float alpha = 1) where T : ISceneObject
    {
        group = target.Node.GetOrAddComponent<FadeGroup>();
        group.Alpha = alpha;
        return target;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Sets a text that no language changes, such as a number.</summary>
    public static T Reading<T>(this T text, string value) where T : Text
    {
        text.Value = value;
        return text;
    }

    private static Node Track(float width, float height, string fill, out Image image)
    {
        const float DrawnHeight = 56;
        var scale = height / DrawnHeight;
        var rim = 6 * scale;
        image = Component.Create(new Image(fill) { FillAmount = 0, SliceScale = scale }).Named("Fill").Fill(rim, rim, rim, rim);
        return new Node("Bar").Sized(width, height).Having(new Image("ui/bar_track") { SliceScale = scale }).Add(image);
    }
}
