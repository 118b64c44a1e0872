namespace Tesselune.Meta;

/// <summary>
/// The streak's two medals, the small one of a round and the big badge, and the dark disc in their middle that a round
/// is written on. As drawn, the disc lies a little below the middle of the picture.
/// </summary>
public static class StreakMedal
{
    public const string Small = "icons/streak";
    public const string Badge = "props/streak_badge";

    // One digit fills the disc; two shrink until they fit in it.
    private const float SizeOfRadius = 1.55f;
    private const float WidthOfRadius = 1.5f;

    // Above the height of a line, so that a number shrinks for its width alone.
    private const float HeightOfSize = 1.3f;

    // The big badge's numbers are outlined in the rose of its rim.
    private static readonly Color s_badgeRim = Color.Hex(0x93305C);

    /// <summary>The disc of a medal drawn in a box of that size: its centre from the box's centre, and its radius.</summary>
    public static (Vector2 Centre, float Radius) Disc(string sprite, Vector2 size) => sprite switch
    {
        Small => (new(0, -size.Y * 5.2f / 128), size.X * 30.5f / 128),
        _ => (new(0, -size.Y * 20f / 480), size.X * 119f / 440),
    };

    /// <summary>A label for a round, at the disc of a medal of that picture drawn in a box of that size.</summary>
    public static SmartLocalizedText Number(string sprite, Vector2 size)
    {
        var (centre, radius) = Disc(sprite, size);
        var style = Theme.Outlined(radius * SizeOfRadius, sprite == Badge ? s_badgeRim : null);
        return Kit.Label(style, radius * WidthOfRadius, style.Size * HeightOfSize).At(centre.X, centre.Y);
    }
}
