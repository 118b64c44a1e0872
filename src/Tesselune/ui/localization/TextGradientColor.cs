namespace UI.Extension;

/// <summary>Colours each character of the text beside it with a gradient, while it is enabled.</summary>
public sealed class TextGradientColor : Component
{
    public IReadOnlyList<(float Position, Color Color)> gradientColor { get; init; } = [(0, Color.White), (1, Color.White)];
    public bool isVertical { get; init; } = true;
    public bool isMultiplyTextColor { get; init; }

    protected override void OnEnable() => Node.GetComponent<Text>()?.Gradient = new(gradientColor, isVertical, isMultiplyTextColor);

    protected override void OnDisable() => Node.GetComponent<Text>()?.Gradient = null;
}
