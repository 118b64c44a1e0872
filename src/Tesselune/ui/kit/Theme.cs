namespace Tesselune.UI;

/// <summary>The picture of a button and the tone that its lettering is outlined in.</summary>
public sealed record ButtonSkin(string Sprite, Color Lip)
{
    public TextStyle Lettering(float size = 54) => Theme.Outlined(size, Lip);
}

/// <summary>The colours, text styles and button skins that every screen is made of.</summary>
public static class Theme
{
    public static Color Night { get; } = Color.Hex(0x1E1B4B);
    public static Color NightLight { get; } = Color.Hex(0x4F46A5);
    public static Color Dim { get; } = Color.Hex(0x0C0A26);
    public static Color Cream { get; } = Color.Hex(0xFFF6E3);
    public static Color Ink { get; } = Color.Hex(0x5A3A22);
    public static Color SoftInk { get; } = Color.Hex(0x96724E);
    public static Color Leaf { get; } = Color.Hex(0x2A8F5F);
    public static Color Gold { get; } = Color.Hex(0xFFC83D);
    public static Color Rose { get; } = Color.Hex(0xF2596B);
    public static Color Moonstone { get; } = Color.Hex(0xB99BFF);

    /// <summary>The colours of sparks, from white-hot to gold.</summary>
    public static IReadOnlyList<Color> Sparks { get; } = [Color.White, Color.Hex(0xFFF1B8), Gold];

    /// <summary>The colours of confetti and fireworks.</summary>
    public static IReadOnlyList<Color> Festive { get; } = [Gold, Rose, Moonstone, Color.Hex(0x4CC38A), Color.Hex(0x4DA8F0), Cream];

    /// <summary>The one main action of a screen.</summary>
    public static ButtonSkin Go { get; } = new("ui/button_green", Color.Hex(0x1F7049));

    /// <summary>Ads and secondary actions.</summary>
    public static ButtonSkin Ad { get; } = new("ui/button_blue", Color.Hex(0x215C96));

    public static ButtonSkin Coin { get; } = new("ui/button_gold", Color.Hex(0xA86400));
    public static ButtonSkin Warning { get; } = new("ui/button_red", Color.Hex(0x962439));
    public static ButtonSkin Quiet { get; } = new("ui/button_purple", Color.Hex(0x45348F));

    /// <summary>A large gold line over the scene.</summary>
    public static TextStyle Headline { get; } = Outlined(120, Color.Hex(0x7A3E00)) with { Color = Color.Hex(0xFFD95E) };

    /// <summary>On ribbons, and for titles over the scene.</summary>
    public static TextStyle Title { get; } = Outlined(62);

    /// <summary>Counts and short labels, readable on anything.</summary>
    public static TextStyle Number { get; } = Outlined(46);

    /// <summary>Sentences over the scene or on a night panel.</summary>
    public static TextStyle NightBody { get; } = Outlined(46) with { Color = Cream, Wraps = true, Shadow = default };

    /// <summary>One line of emphasis on a cream panel.</summary>
    public static TextStyle Heading { get; } = new(56, Ink) { OutlineColor = Ink, OutlineWidth = 0.6f };

    /// <summary>Sentences on a cream panel.</summary>
    public static TextStyle Body { get; } = new(46, Ink) { Wraps = true };

    /// <summary>Small print on a cream panel.</summary>
    public static TextStyle Caption { get; } = new(36, SoftInk) { Wraps = true };

    /// <summary>White lettering with an outline and a little shadow, in the night colour unless another is given.</summary>
    public static TextStyle Outlined(float size, Color? outline = null) =>
        new(size, Color.White) { OutlineColor = outline ?? Night, OutlineWidth = size * 0.085f, Shadow = new(0, -size * 0.06f) };
}
