namespace Tesselune.Engine;

/// <summary>Lets its node's rectangle be found by a point of the world.</summary>
public sealed class Collider : Component
{
    private static readonly PerRun<List<Collider>> s_live = new(() => []);

    /// <summary>The live colliders at the point, in the order in which they were enabled.</summary>
    public static List<Collider> AllAt(Vector2 worldPoint) => s_live.Value.FindAll(collider => collider.Node.ContainsWorldPoint(worldPoint));

    protected override void OnEnable() => s_live.Value.Add(this);

    protected override void OnDisable() => s_live.Value.Remove(this);
}
