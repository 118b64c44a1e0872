namespace Tesselune.UI;

public static partial class Kit
{
    public const float ButtonHeight = 140;

    private const float DrawnButtonHeight = 130;

    /// <summary>A pill with the text of a tag, and perhaps an icon before it.</summary>
    public static Button Button(ButtonSkin skin, string tag, float width = 480, string? icon = null) =>
        Button(skin, out _, width, icon, tag).Named(tag);

    /// <summary>A pill whose caption code writes or changes.</summary>
    public static Button Button(ButtonSkin skin, out SmartLocalizedText caption, float width = 480, string? icon = null, string tag = "")
    {
        caption = Label(tag, skin.Lettering(), 0).Fill(left: icon is null ? 44 : 132, right: 44);
        return icon is null
            ? Pill(skin, width, ButtonHeight, caption)
            : Pill(skin, width, ButtonHeight, Picture(icon, 88).At(Anchor.Left, 84, 0), caption);
    }

    /// <summary>A pill with any content, which is centred on its face above the lip.</summary>
    public static Button Pill(ButtonSkin skin, float width, float height, params IEnumerable<ISceneObject> content)
    {
        var scale = height / DrawnButtonHeight;
        return new Node("Button").Sized(width, height)
            .Having(new Image(skin.Sprite) { SliceScale = scale })
            .With(Layer(content).Named("Face").Fill(bottom: 16 * scale))
            .AsButton();
    }

    public static Button RoundButton(ButtonSkin skin, string icon, float side = 130) =>
        Pill(skin, side, side, Picture(icon, side * 0.56f));

    public static Button CloseButton() => Picture("ui/close", 120).Named("Close").AsButton();

    /// <summary>A round button that is struck through while it is off.</summary>
    public static ToggleButton GlyphToggle(ButtonSkin skin, string glyph, float side = 130)
    {
        var (on, off) = (Picture(glyph, side * 0.56f), Picture(glyph, side * 0.56f).Tinted(Color.White.WithAlpha(0.6f)));
        var button = Pill(skin, side, side, on, off.With(Picture("glyphs/off", side * 0.7f)));
        return button.Node.AddComponent(new ToggleButton(button, on.Node, off.Node));
    }

    /// <summary>Makes the object's rectangle a button that dips and ticks.</summary>
    public static Button AsButton(this ISceneObject target) => target.AsButton(new Button());

    /// <summary>Makes the object's rectangle a button of a particular kind.</summary>
    public static T AsButton<T>(this ISceneObject target, T button) where T : Button =>
        target.Node.AddComponent(button).Having(new ButtonTapAudio());

    /// <summary>Makes a dimmer or a blocker answer taps, without a dip or a sound.</summary>
    public static Button AsBackdropButton(this ISceneObject target) =>
        target.Node.AddComponent(new Button { PressedScale = 1, GreysWhenOff = false });
}
