namespace Tesselune.Engine;

/// <summary>Gives its node the size that the layout group or the text on it would like.</summary>
public sealed class SizeFitter : Layout
{
    public bool Horizontal { get; init; } = true;
    public bool Vertical { get; init; } = true;

    private Vector2 Wanted => Node.GetComponent<IPreferredSize>()?.PreferredSize ?? Node.Size;

    public void FitWidth() => Node.Width = Wanted.X;

    public void FitHeight() => Node.Height = Wanted.Y;

    protected override void Apply()
    {
        if (Horizontal)
            FitWidth();
        if (Vertical)
            FitHeight();
    }

    protected override int HashInputs() => Wanted.GetHashCode();
}
