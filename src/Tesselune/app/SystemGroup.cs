namespace Tesselune;

/// <summary>The game's systems, by their exact class.</summary>
public sealed class SystemGroup
{
    private readonly Dictionary<Type, VelSystem> _typeToSystem = [];
    private readonly List<VelSystem> _systems = [];

    /// <summary>The registered systems in the order of their registration, which is the order in which they woke.</summary>
    public IReadOnlyList<VelSystem> Systems => _systems;

    public void RegisterSystem<T>(T system) where T : VelSystem
    {
        if (!_typeToSystem.TryAdd(typeof(T), system))
        {
            Log.Error($"System already registered: {typeof(T).QualifiedName}");
            return;
        }
        _systems.Add(system);
        system.Init();
    }

    /// <exception cref="KeyNotFoundException">No such system was registered.</exception>
    public T GetSystem<T>() where T : VelSystem => (T)_typeToSystem[typeof(T)];

    public void UnregisterSystem<T>() where T : VelSystem
    {
        if (!_typeToSystem.TryGetValue(typeof(T), out var system))
            return;
        system.Destroy();
        _typeToSystem.Remove(typeof(T));
        _systems.Remove(system);
    }
}
