namespace Tesselune;

/// <summary>The game's systems, by their exact class.</summary>
public sealed class SystemGroup
{
    private readonly Dictionary<Type, VelSystem> _typeToSystem = [];

    public void RegisterSystem<T>(T system) where T : VelSystem
    {
        if (_typeToSystem.TryAdd(typeof(T), system))
            system.Init();
        else
            Log.Error($"System already registered: {typeof(T).QualifiedName}");
    }

    /// <exception cref="KeyNotFoundException">No such system was registered.</exception>
    public T GetSystem<T>() where T : VelSystem => (T)_typeToSystem[typeof(T)];

    public void UnregisterSystem<T>() where T : VelSystem
    {
        _typeToSystem.GetValueOrDefault(typeof(T))?.Destroy();
        _typeToSystem.Remove(typeof(T));
    }
}
