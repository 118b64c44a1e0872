namespace Tesselune.Framework;

/// <summary>Questions to a node that may be missing, or not placed yet.</summary>
public static class GameObjectExtension
{
    public static void SetActiveAvoidNullError(Node? target, bool active) => target.SetActiveAvoidNullError(active);

    /// <summary>False for a template that has been built but not put anywhere.</summary>
    public static bool IsInScene(this Node target) => target == Scenes.Root || target.Parent?.IsInScene() == true;
}
