namespace Tesselune.Framework;

/// <summary>Looks a component up on first use and keeps it.</summary>
public sealed class DelayGetComponent<T> where T : Component
{
    private T? _instance;

    public T? Get(ISceneObject target)
    {
        if (!_instance.Exists())
            _instance = target.Node.GetComponent<T>();
        if (_instance is null)
            Log.Error($"{target.Node.Name} not get component {typeof(T).QualifiedName}");
        return _instance;
    }
}
