namespace Tesselune.Engine;

/// <summary>How one kind of control draws its text. A null colour takes the skin's.</summary>
public sealed record GuiStyle
{
    public float FontSize { get; init; } = GuiSkin.DefaultFontSize;
    public bool WordWrap { get; init; }
    public Color? TextColor { get; init; }
}

/// <summary>The colours and the text size that the testers' windows share.</summary>
public sealed record GuiSkin
{
    public const float DefaultFontSize = 16;

    public static GuiSkin Default { get; } = new();

    public float FontSize { get; init; } = DefaultFontSize;
    public Color Text { get; init; } = Color.Hex(0xF4F1FF);
    public Color Window { get; init; } = Color.Hex(0x1E1B4B, 0.94f);
    public Color TitleBar { get; init; } = Color.Hex(0x4F46A5);
    public Color Button { get; init; } = Color.Hex(0x4F46A5);
    public Color ButtonPressed { get; init; } = Color.Hex(0x7A70D8);
    public Color Selected { get; init; } = Color.Hex(0x4CC38A);
    public Color Field { get; init; } = Color.Hex(0x12102E);
    public Color FieldFocused { get; init; } = Color.Hex(0x4DA8F0);
    public Color ScrollBar { get; init; } = Color.Hex(0xB99BFF, 0.6f);

    /// <summary>The room around a control's text, in units at its own size.</summary>
    public float Padding { get; init; } = 6;

    /// <summary>The gap between one control and the next in a group.</summary>
    public float Spacing { get; init; } = 4;
}
