namespace Tesselune.Framework;

/// <summary>The base of a component whose objects come from the pool that is named after its class.</summary>
public abstract class PoolAbstractObject : Component
{
    public Node RectTransform => Node;

    public static new T? Create<T>() where T : PoolAbstractObject =>
        PoolManager.Instance.CreateObject(typeof(T).QualifiedName)?.GetComponent<T>();

    /// <summary>An object that frees itself after so many seconds of game time.</summary>
    public static T? Create<T>(float duration) where T : PoolAbstractObject =>
        PoolManager.Instance.CreateObject(typeof(T).QualifiedName, duration)?.GetComponent<T>();

    public void Free<T>() where T : PoolAbstractObject
    {
        var id = typeof(T).QualifiedName;
        if (PoolManager.IsQuiting || !PoolManager.IsInited || PoolManager.Instance.GetRootTransform(id) is not { } holder)
            return;
        Node.SetParent(holder);
        PoolManager.Instance.FreeObject(id, Node);
    }
}
