namespace Tesselune.Framework;

/// <summary>The copies of one template. It grows when all are in use, and never shrinks.</summary>
public sealed class ObjectRecycler
{
    private readonly List<RecyclableObject> _objectList = [];
    private readonly Func<Node> _objectToRecycle;
    private readonly Node? _parentObject;

    public ObjectRecycler(Func<Node> template, int initialCapacity, Node? holder, Action<Node>? onInstantiate = null)
    {
        (_objectToRecycle, _parentObject, OnInstantiate) = (template, holder, onInstantiate);
        for (var i = 0; i < initialCapacity; i++)
            MakeCopy();
    }

    public Action<Node>? OnInstantiate { get; set; }

    /// <summary>Shows the first free copy and hands it out.</summary>
    public Node? GetNextFree(bool dontInstantiateNew = false)
    {
        var copy = _objectList.Find(static copy => copy is { IsAvailabe: true, IsDestroyed: false })
            ?? (dontInstantiateNew ? null : MakeCopy());
        copy?.IsAvailabe = false;
        return copy?.Node;
    }

    /// <summary>Hides the copy where it is. Whoever moved it brings it back first.</summary>
    public void FreeObject(Node? target)
    {
        if (!target.Exists())
            return;
        if (target.GetComponent<RecyclableObject>() is { } copy)
            copy.IsAvailabe = true;
        else
            Log.Error($"Try to free [{target.Name}] that is not recyclable.");
    }

    public void FreeAllObjects()
    {
        foreach (var copy in _objectList)
        {
            if (copy.IsDestroyed)
            {
                Log.Warning($"An object from recycler [{_parentObject?.Name}] is already destroyed.");
                continue;
            }
            if (copy.Node.Parent != Holder)
                copy.Node.SetParent(Holder);
            copy.IsAvailabe = true;
        }
    }

    public IReadOnlyList<RecyclableObject> GetObjectList() => _objectList;

    public void DestroyAllObjects()
    {
        _objectList.ForEach(copy => DestroyObject(copy.Node));
        _objectList.Clear();
        _parentObject?.Destroy();
    }

    public void DestroyObject(Node target) => target.DestroyBasedOnRunning();

    private Node Holder => _parentObject ?? Scenes.Root;

    private RecyclableObject MakeCopy()
    {
        // Hidden before it joins the scene, so that nothing of it plays until it is handed out.
        var copy = _objectToRecycle().AddComponent<RecyclableObject>();
        copy.IsAvailabe = true;
        copy.Node.SetParent(Holder);
        _objectList.Add(copy);
        OnInstantiate?.Invoke(copy.Node);
        return copy;
    }
}
