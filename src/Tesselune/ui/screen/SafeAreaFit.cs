namespace Tesselune.UI;

/// <summary>Keeps a stretched rectangle out of the unsafe strips, and a margin away from them.</summary>
public class SafeAreaFitSize(float originTop = 0, float originBottom = 0) : Component
{
    protected override void OnEnable() => Node.SetOffsets(
        new(0, ScreenSizeFitter.SafeAreaBottomHeight + originBottom),
        new(0, -(ScreenSizeFitter.SafeAreaTopHeight + originTop)));
}

/// <summary>Keeps a stretched rectangle exactly to the safe area.</summary>
public sealed class SafeAreaFitStretchAll() : SafeAreaFitSize(0, 0)
{
    protected override void OnEnable()
    {
        Log.Info($"safeAreaTopHeight:{ScreenSizeFitter.SafeAreaTopHeight} safeAreaBottomHeight:{ScreenSizeFitter.SafeAreaBottomHeight}");
        base.OnEnable();
    }
}

/// <summary>Lets a bar with a central pivot, anchored to the bottom or top edge, grow by the unsafe strip there.</summary>
public sealed class SafeAreaFitStretch(float originHeight) : Component
{
    public bool IsBottom { get; init; } = true;

    protected override void OnEnable()
    {
        var height = originHeight + (IsBottom ? ScreenSizeFitter.SafeAreaBottomHeight : ScreenSizeFitter.SafeAreaTopHeight);
        Node.SizeDelta = new(0, height);
        Node.AnchoredPosition = new(0, (IsBottom ? height : -height) / 2);
    }
}
