namespace Tesselune.UI;

/// <summary>Keeps its node facing the main camera, upright however its parents turn.</summary>
public sealed class SoomthLookerCamera : Component
{
    protected override void Update()
    {
        var turn = 0f;
        for (var parent = Node.Parent; parent is not null; parent = parent.Parent)
            turn += parent.LocalRotation;
        Node.LocalRotation = Camera.Main.Node.LocalRotation - turn;
    }
}
