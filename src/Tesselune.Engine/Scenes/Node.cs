namespace Tesselune.Engine;

/// <summary>
/// One object of the scene tree, carrying components. A new node sleeps until it hangs, active, under a scene, so a
/// template is built and wired whole before any of it wakes.
/// </summary>
public sealed partial class Node(string name = "") : ISceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _isBuilding;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. It is live only when every node above it is on as well.</summary>
    public bool ActiveSelf
    {
        get => _activeSelf;
        set
        {
            _activeSelf = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Place among the parent's children; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the top of the scene down to this node, joined by "/".</summary>
    public string Path => Parent is null or { IsRoot: true } ? Name : $"{Parent.Path}/{Name}";

    Node ISceneObject.Node => this;

    internal bool IsRoot { get; private init; }

    internal static Node CreateRoot() => new() { IsRoot = true, ActiveInHierarchy = true };

    /// <summary>Hangs objects under this node, in drawing order.</summary>
    public Node Add(params IEnumerable<ISceneObject> children)
    {
        foreach (var child in children)
            child.Node.SetParent(this);
        return this;
    }

    /// <summary>Moves the node to the end of another's children, keeping its local placement unless told otherwise.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        var position = keepWorldPosition ? Position : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPosition)
            Position = position;
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component and lets it build its layout. On a live node it wakes before this returns.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        var firstNew = _components.Count;
        _components.Add(component);
        var wasBuilding = _isBuilding;
        _isBuilding = true;
        component.Attach(this);
        _isBuilding = wasBuilding;

        if (!ActiveInHierarchy || wasBuilding)
            return component;

        var added = _components[firstNew..];
        foreach (var child in _children.Where(child => child is { _activeSelf: true, ActiveInHierarchy: false }))
            child.MarkBranch(true, added);
        Wake(added);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>
    /// Rasterises every picture under the node, hidden or faded ones too, at the size it has as the node stands, so that the
    /// frame that first shows them need not. Meant for a screen built hidden while nothing is seen, as behind a closed iris.
    /// </summary>
    public void PreparePictures() => Renderer.Prepare(this);

    /// <summary>The first component of the type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => GetComponent<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of the type on this node or under it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(node => node._components).OfType<T>();

    /// <summary>This node and those under it in tree order, without the branches that are switched off unless asked.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i]._activeSelf)
                    pending.Push(node._children[i]);
            }
        }
    }

    /// <summary>The node at a path of names below this one, such as "Panel/Close".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?._children.Find(child => child.Name == step));

    /// <summary>Destroys the node and all under it at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyAtFrameEnd(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        ActiveSelf = false;
        foreach (var node in SelfAndDescendants(includeInactive: true).ToList())
        {
            foreach (var component in node._components.ToArray())
                component.DestroyNow();
            node.IsDestroyed = true;
        }
        Parent?._children.Remove(this);
        Parent = null;
        Scenes.LetGo(this);
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => _components.Remove(component);

    private void RefreshActivity()
    {
        var isActive = IsRoot || (_activeSelf && !IsDestroyed && Parent is { ActiveInHierarchy: true, _isBuilding: false });
        if (isActive == ActiveInHierarchy)
            return;

        if (isActive)
        {
            Wake(MarkBranch(true, []));
            return;
        }

        foreach (var component in MarkBranch(false, []))
            component.NodeDeactivated();
    }

    // Everything wakes before anything is enabled, so an enable hook may rely on any wake hook of its template.
    private static void Wake(List<Component> components)
    {
        foreach (var component in components)
            component.WakeOnce();
        foreach (var component in components)
            component.RefreshEnabled();
    }

    private List<Component> MarkBranch(bool isActive, List<Component> affected)
    {
        ActiveInHierarchy = isActive;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            if (child._activeSelf)
                child.MarkBranch(isActive, affected);
        }
        return affected;
    }
}
