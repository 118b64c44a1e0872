namespace Tesselune.DevTools;

/// <summary>The log console as a scene component: while it is enabled, its "Log" button and window are shown.</summary>
public sealed class LogConsole : Component
{
    /// <summary>Editor data: the look of the console.</summary>
    public GuiSkin Skin { get; set; } = GuiSkin.Default with { FontSize = 14 };

    /// <summary>Units the list scrolls for each screen pixel that the pointer is dragged.</summary>
    public float ScrollSpeed { get; set; } = 5;
}
