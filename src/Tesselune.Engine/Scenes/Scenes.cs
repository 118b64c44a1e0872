namespace Tesselune.Engine;

/// <summary>The live tree: the one loaded scene and the objects that outlive it. A scene is the template "Scenes/name".</summary>
public static class Scenes
{
    private static readonly PerRun<State> s_state = new(() => new());

    public static string ActiveName => s_state.Value.ActiveName;

    /// <summary>The parent of every top-level node.</summary>
    public static Node Root => s_state.Value.Root;

    /// <summary>Raised when a scene has been destroyed, before the next one is built.</summary>
    public static Signal Unloaded => s_state.Value.Unloaded;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string name) => s_state.Value.Pending = name;

    /// <summary>Puts a sleeping object into the scene, which wakes it.</summary>
    public static T Add<T>(T target) where T : ISceneObject
    {
        target.Node.SetParent(Root);
        return target;
    }

    /// <summary>Puts an object at the top level, where scene loads leave it alone.</summary>
    public static T KeepAcrossLoads<T>(T target) where T : ISceneObject
    {
        s_state.Value.Kept.Add(target.Node);
        return target.Node.Parent == Root ? target : Add(target);
    }

    /// <summary>A destroyed node is kept no more, so that what it held can go.</summary>
    internal static void LetGo(Node node) => s_state.Value.Kept.Remove(node);

    /// <summary>The first component of the type on a live node, enabled or not.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => Root.GetInChildren<T>(includeInactive);

    /// <summary>The first live node whose path ends in the given names, such as "Tabs/Map".</summary>
    public static Node? Find(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return Root.SelfAndDescendants()
            .FirstOrDefault(node => node.Name == name && $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal));
    }

    internal static void DestroyAtFrameEnd(ISceneObject target) => s_state.Value.Doomed.Enqueue(target);

    internal static void EndFrame()
    {
        var state = s_state.Value;
        while (state.Doomed.TryDequeue(out var target))
        {
            if (target is Component component)
                component.DestroyNow();
            else
                target.Node.DestroyNow();
        }

        if (state.Pending is not { } name)
            return;
        state.Pending = null;
        Log.Guard(name, Replace);
    }

    private static void Replace(string name)
    {
        var path = $"Scenes/{name}";
        if (!Templates.Exists(path))
        {
            Log.Error($"There is no scene \"{name}\".");
            return;
        }

        var state = s_state.Value;
        foreach (var node in state.Root.Children.Except(state.Kept).ToList())
            node.DestroyNow();
        state.Unloaded.Raise();
        state.ActiveName = name;
        Add(Templates.Build(path)!);
    }

    private sealed class State
    {
        public Node Root { get; } = Node.CreateRoot();
        public Signal Unloaded { get; } = new();
        public HashSet<Node> Kept { get; } = [];
        public Queue<ISceneObject> Doomed { get; } = [];
        public string ActiveName { get; set; } = "";
        public string? Pending { get; set; }
    }
}
