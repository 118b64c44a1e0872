namespace Tesselune.Engine;

/// <summary>
/// Draws the graphics under its node together, in tree order. Groups are ordered by camera depth, layer and order; of
/// equals, the one enabled last is in front. A graphic under no group is not drawn.
/// </summary>
public class SortingGroup : Component
{
    private static readonly PerRun<List<SortingGroup>> s_live = new(() => []);
    private static readonly PerRun<long> s_enablings = new();

    private long _enabledAt;
    private (float Depth, int Layer, int Order, long EnabledAt) _rank;

    /// <summary>When null, the camera of the group above is used, or the main camera.</summary>
    public Camera? Camera { get; set; }

    public int Layer { get; set; }
    public int Order { get; set; }

    /// <summary>The live groups from back to front.</summary>
    internal static List<SortingGroup> InDrawingOrder()
    {
        var groups = s_live.Value;

        // The order hardly changes between frames, which is when an insertion sort is at its best.
        for (var i = 0; i < groups.Count; i++)
        {
            var group = groups[i];
            group._rank = (group.Node.Camera.Depth, group.Layer, group.Order, group._enabledAt);
            var place = i;
            for (; place > 0 && groups[place - 1]._rank.CompareTo(group._rank) > 0; place--)
                groups[place] = groups[place - 1];
            groups[place] = group;
        }
        return groups;
    }

    protected override void Build() => Node.Group = this;

    protected override void OnEnable()
    {
        _enabledAt = s_enablings.Value++;
        s_live.Value.Add(this);
    }

    protected override void OnDisable() => s_live.Value.Remove(this);
}
