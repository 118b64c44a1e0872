namespace Tesselune.UI;

/// <summary>Copies of a colour with another alpha. The colour itself never changes.</summary>
public static class ColorExtend
{
    public static Color Alpha0(this Color color) => color.WithAlpha(0);

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>Has no effect, since a colour is a value; use <see cref="Alpha0"/>.</summary>
    public static void SetAlpha0(this Color color) { }
}
