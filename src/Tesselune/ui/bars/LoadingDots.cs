namespace Tesselune.UI;

/// <summary>The word for "loading" with up to three dots running after it.</summary>
public static class LoadingDots
{
    private const int FramesPerDot = 30;
    private const string AllDots = "...";

    public static void Reset(Text text) => text.Value = Loc.Text("loading");

    /// <summary>Call once a frame.</summary>
    public static void Step(Text text)
    {
        if (Clock.FrameCount % FramesPerDot != 0)
            return;
        if (text.Value.EndsWith(AllDots, StringComparison.Ordinal))
            Reset(text);
        else
            text.Value += ".";
    }
}
