namespace Tesselune.Framework;

/// <summary>The sides on which a moving body has touched something.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>Small conveniences on nodes and graphics.</summary>
public static class EngineExtension
{
    public static void SetPositionX(this Node node, float x) => node.Position = node.Position with { X = x };

    public static void SetPositionY(this Node node, float y) => node.Position = node.Position with { Y = y };

    /// <summary>In a flat world depth is drawing order: the greater z, the further back in its sorting layer.</summary>
    public static void SetPositionZ(this Node node, float z) => node.GetOrAddComponent<SortingGroup>().Order = -(int)z;

    public static void SetLocalPositionX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    /// <summary>Puts the node behind so many of its siblings.</summary>
    public static void SetLocalPositionZ(this Node node, float z) =>
        node.SiblingIndex = (node.Parent?.Children.Count ?? 0) - 1 - (int)z;

    /// <summary>Puts the node to rest on its parent, unlike <see cref="TransformExtension.Reset"/>.</summary>
    public static void Reset(Node node) => node.ResetLocal();

    public static void SetActiveAvoidNullError(this ISceneObject? target, bool isActive)
    {
        if (target.Exists())
            target.SetActive(isActive);
    }

    public static T GetComponentAndCreateIfNonExist<T>(this Node node) where T : Component, new() => node.GetOrAddComponent<T>();

    /// <summary>Moves every sorting group on and under the node to a layer, except those on the two excluded ones.</summary>
    public static void SetLayerIncludeChild(this Node node, int newLayer, int excludeLayer, int excludeLayer2)
    {
        foreach (var group in node.GetAllInChildren<SortingGroup>(includeInactive: true))
        {
            if (group.Layer != excludeLayer && group.Layer != excludeLayer2)
                group.Layer = newLayer;
        }
    }

    public static string GetGameObjectPath(this Node node) => node.Path;

    public static bool IsBumping(this CollisionFlags flags) => flags.HasFlag(CollisionFlags.Sides);

    public static bool IsHittingHead(this CollisionFlags flags) => flags.HasFlag(CollisionFlags.Above);

    public static bool IsGrounded(this CollisionFlags flags) => flags.HasFlag(CollisionFlags.Below);

    /// <summary>Destroys the node at the end of the frame, or at once while no frame has run yet.</summary>
    public static void DestroyBasedOnRunning(this Node node)
    {
        if (Clock.FrameCount > 0)
            node.Destroy();
        else
            node.DestroyNow();
    }

    public static bool ExistChildByName(this Node parent, string name) => parent.GetChildByName(name) is not null;

    public static Node? GetChildByName(this Node parent, string name) =>
        parent.Children.FirstOrDefault(child => IsNamed(child, name, fullSearch: true));

    /// <summary>The first node below of that name, or without a full search of a name that contains it.</summary>
    public static Node? GetChildRecursionByName(this Node parent, string name, bool fullSearch) =>
        Descendants(parent).FirstOrDefault(node => IsNamed(node, name, fullSearch));

    /// <summary>Adds every such node to the list.</summary>
    public static void GetChildRecursionByName(this Node parent, string name, bool fullSearch, List<Node> results) =>
        results.AddRange(Descendants(parent).Where(node => IsNamed(node, name, fullSearch)));

    public static void DebugChildRecursion(this Node node)
    {
        Log.Warning(node.Name);
        foreach (var child in node.Children)
            child.DebugChildRecursion();
        Log.Warning("-----------");
    }

    public static Material GetMaterial(this Graphic graphic) => graphic.Material;

    public static Material[] GetMaterials(this Graphic graphic) => [graphic.Material];

    public static void SetMaterial(this Graphic graphic, Material material) => graphic.Material = material;

    private static IEnumerable<Node> Descendants(Node parent) => parent.Children.Concat(parent.Children.SelectMany(Descendants));

    private static bool IsNamed(Node node, string name, bool fullSearch) =>
        fullSearch ? node.Name.Trim() == name.Trim() : node.Name.Contains(name.Trim());
}
