namespace Tesselune.Engine;

/// <summary>Something that knows how much room it would like, for a <see cref="SizeFitter"/> to give it.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}

/// <summary>
/// Places or sizes nodes. It runs again, before the frame is drawn, whenever its inputs have changed, and otherwise leaves
/// the nodes to whatever animates them.
/// </summary>
public abstract class Layout : Component
{
    private static readonly PerRun<List<Layout>> s_live = new(() => []);

    private int? _appliedInputs;
    private int _rank;

    /// <summary>Lays out now, changed or not.</summary>
    public void Rebuild()
    {
        Apply();
        _appliedInputs = HashInputs();
    }

    /// <summary>Brings every layout up to date, for code that has to measure within the frame.</summary>
    public static void RefreshAll()
    {
        var live = s_live.Value;
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i].HashInputs() != live[i]._appliedInputs)
                Log.Guard(live[i], static layout => layout.Rebuild());
        }
    }

    protected abstract void Apply();

    /// <summary>Sums up what the result depends on: by default the node's size and its shown children with theirs.</summary>
    protected virtual int HashInputs()
    {
        var hash = Node.Size.GetHashCode();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true } child)
                hash = HashCode.Combine(hash, child.GetHashCode(), child.Size);
        }
        return hash;
    }

    // Sizes travel upwards, so the deepest layouts run first; on one node the fitter comes before the group.
    protected override void OnEnable()
    {
        (_appliedInputs, _rank) = (null, this is SizeFitter ? 1 : 0);
        for (var node = Node; node is not null; node = node.Parent)
            _rank += 2;
        s_live.Value.Insert(s_live.Value.FindLastIndex(other => other._rank >= _rank) + 1, this);
    }

    protected override void OnDisable() => s_live.Value.Remove(this);
}
