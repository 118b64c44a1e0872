using Tesselune.Engine;

namespace Tesselune.Sdk;

/// <summary>The pieces that the stand-ins' cards are made of, in the game's look and with the game's words.</summary>
/// <param name="TextOf">The text of a tag in the player's language.</param>
/// <param name="FontOf">The font of that language.</param>
public sealed record StandInKit(Func<string, string> TextOf, Func<Font> FontOf)
{
    /// <summary>Above everything the game shows but its scene transition.</summary>
    public const int CardOrder = 700;

    internal static Color Night { get; } = Color.Hex(0x1E1B4B);
    internal static TextStyle Ink { get; } = new(56, Color.Hex(0x5A3A22));
    internal static TextStyle SmallPrint { get; } = new(38, Color.Hex(0x96724E)) { Wraps = true };

    internal static TextStyle Outlined(float size, Color? outline = null) =>
        new(size, Color.White) { OutlineColor = outline ?? Night, OutlineWidth = size * 0.085f, Shadow = new(0, -size * 0.06f) };

    /// <summary>Puts a card on the screen, where it stays through scene changes until its node is destroyed.</summary>
    internal static T Present<T>(T card, int order = CardOrder) where T : Component
    {
        Scenes.KeepAcrossLoads(Scenes.Add(Component.Create(card).Having(new Canvas { Order = order })));
        return card;
    }

    /// <summary>
    /// Draws a card's pictures into the picture cache without showing it, as a network fetches an ad's pictures while the
    /// ad loads, so that the card's first frame on screen draws nothing new.
    /// </summary>
    internal static void Prepare(Component card, int order = CardOrder)
    {
        var shown = Scenes.Add(Component.Create(card).Having(new Canvas { Order = order }).Hidden());
        shown.Node.PreparePictures();
        shown.Node.Destroy();
    }

    internal static Image Picture(string sprite, float width, float height) => Component.Create(new Image(sprite)).Sized(width, height);

    internal static Image Curtain(Color color) => Component.Create(new Image { IsSolid = true, Color = color, RaycastTarget = true }).Fill();

    internal Text Words(string text, TextStyle style, float width, float? height = null) =>
        Component.Create(new Text { Value = text, Style = style, Font = FontOf() }).Sized(width, height ?? style.Size * 1.4f);

    internal Text Label(string tag, TextStyle style, float width, float? height = null) => Words(TextOf(tag), style, width, height);

    internal Button Pill(string tag, string sprite, Color lip, float width) =>
        Picture(sprite, width, 130).With(Label(tag, Outlined(54, lip), width - 88).At(0, 8)).Node.AddComponent<Button>();
}
