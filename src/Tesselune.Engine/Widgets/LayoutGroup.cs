namespace Tesselune.Engine;

/// <summary>
/// Sets the shown children of its node in rows from the top, each at its own size: all in one row, one in each row for a
/// column, or any number between for a grid.
/// </summary>
public sealed class LayoutGroup : Layout, IPreferredSize
{
    public const int OneRow = int.MaxValue;

    public int Columns { get; init; } = OneRow;
    public Vector2 Spacing { get; init; }
    public Margins Padding { get; init; }

    /// <summary>Where the rows stand in the node, and the children in their row; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public Vector2 PreferredSize
    {
        get
        {
            var size = Vector2.Zero;
            for (var next = 0; MeasureRow(ref next) is { } row;)
                size = new(MathF.Max(size.X, row.X), size.Y + row.Y + Spacing.Y);
            return Vector2.Max(size - Spacing with { X = 0 }, Vector2.Zero) + Padding.Total;
        }
    }

    protected override void Apply()
    {
        var rect = Node.Rect;
        var top = rect.Max.Y - Padding.Top - (rect.Height - PreferredSize.Y) * (1 - Alignment.Y);
        for (int first = 0, next = 0; MeasureRow(ref next) is { } row; first = next)
        {
            var left = rect.X + Padding.Left + (rect.Width - Padding.Total.X - row.X) * Alignment.X;
            for (var i = first; i < next; i++)
            {
                if (Node.Children[i] is not { ActiveSelf: true, Size: var size } child)
                    continue;
                child.LocalPosition = new Vector2(left, top - row.Y + (row.Y - size.Y) * Alignment.Y) + size * child.Pivot;
                left += size.X + Spacing.X;
            }
            top -= row.Y + Spacing.Y;
        }
    }

    private Vector2? MeasureRow(ref int next)
    {
        var (size, count) = (Vector2.Zero, 0);
        for (; next < Node.Children.Count && count < Columns; next++)
        {
            if (Node.Children[next] is { ActiveSelf: true } child)
                size = new(size.X + child.Width + (count++ > 0 ? Spacing.X : 0), MathF.Max(size.Y, child.Height));
        }
        return count > 0 ? size : null;
    }
}
