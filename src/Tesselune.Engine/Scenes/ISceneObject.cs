using System.Diagnostics.CodeAnalysis;

namespace Tesselune.Engine;

/// <summary>A node, or a component standing for its node. Layout and tween calls take either.</summary>
public interface ISceneObject
{
    Node Node { get; }
    bool IsDestroyed { get; }
}

public static class SceneObjectExtensions
{
    /// <summary>False for a missing object and for a destroyed one, which reads as absent.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneObject? target) => target is { IsDestroyed: false };

    /// <summary>Shows or hides the object's node with everything under it.</summary>
    public static void SetActive(this ISceneObject target, bool isActive) => target.Node.ActiveSelf = isActive;
}
