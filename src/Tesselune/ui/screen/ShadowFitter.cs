namespace Tesselune.UI;

/// <summary>Lets the shadow of the text beside it drop further the wider the text's rectangle is.</summary>
public sealed class ShadowFitter(Vector2 rectWidthRange, Vector2 shadowYRange) : Component
{
    private const int FramesBetweenChecks = 60;

    protected override void Update()
    {
        if (Clock.FrameCount % FramesBetweenChecks != 0 || Node.GetComponent<Text>() is not { } text)
            return;
        var shadow = new Vector2(0, -Kestro.MathHelpers.map(Node.Width, rectWidthRange.X, rectWidthRange.Y, shadowYRange.X, shadowYRange.Y));
        if (shadow != text.Style.Shadow)
            text.Style = text.Style with { Shadow = shadow };
    }
}
