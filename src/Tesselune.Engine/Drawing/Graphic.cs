namespace Tesselune.Engine;

public enum Material
{
    Normal,

    /// <summary>Without colour, for what is locked or switched off.</summary>
    Grey,

    /// <summary>Adds its light to what lies behind.</summary>
    Additive,
}

/// <summary>Something that is drawn in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; }

    /// <summary>Whether the rectangle stops the pointer. Buttons and scroll views turn this on for themselves.</summary>
    public bool RaycastTarget { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(in DrawState state);

    /// <summary>Makes ahead the pixels that drawing in this state would make, so that the first drawing need not.</summary>
    internal virtual void Prepare(in DrawState state)
    {
    }
}
