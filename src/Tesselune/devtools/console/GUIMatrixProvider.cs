namespace Tesselune.DevTools;

/// <summary>The scale that makes a GUI laid out for 960 × 540 units fill the screen's shorter side.</summary>
public static class GUIMatrixProvider
{
    public const float WIDTH = 960;
    public const float HEIGHT = 540;

    private static readonly PerRun<(float Ratio, Matrix4x4 Matrix)> s_cached = new(() => (0, Matrix4x4.Identity));

    public static Matrix4x4 Get()
    {
        var ratio = MathF.Min(Screen.Width / WIDTH, Screen.Height / HEIGHT);
        if (ratio != s_cached.Value.Ratio)
            s_cached.Value = (ratio, Matrix4x4.CreateScale(ratio, ratio, 1));
        return s_cached.Value.Matrix;
    }
}
