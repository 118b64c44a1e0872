namespace Tesselune.Engine;

/// <summary>Stops the pointer in its node's rectangle and draws nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => RaycastTarget = true;

    /// <summary>Makes the node stop the pointer: through its own graphic when it has one, else through a new area.</summary>
    public static void Ensure(Node node) => (node.GetComponent<Graphic>() ?? node.AddComponent<HitArea>()).RaycastTarget = true;

    internal override void Draw(in DrawState state) { }
}
