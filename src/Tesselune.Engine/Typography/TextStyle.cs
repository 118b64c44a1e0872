namespace Tesselune.Engine;

/// <summary>The look of a text, as a theme hands it out.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Color OutlineColor { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>Where a copy in the outline's colour lies behind the text; zero for no shadow.</summary>
    public Vector2 Shadow { get; init; }

    /// <summary>Where the text stands in its box, see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Whether a line that is too long is broken. Otherwise it shrinks.</summary>
    public bool Wraps { get; init; }
}

/// <summary>Colours that run across each character, from bottom to top or from left to right.</summary>
public sealed record TextGradient(IReadOnlyList<(float Position, Color Color)> Keys, bool IsVertical, bool MultipliesTextColor);
