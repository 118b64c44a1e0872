using System.Reflection;

namespace Corvane.Utils;

/// <summary>The base of a plain class with one object per run, made on first use through its private constructor.</summary>
public abstract class Singleton<T> : IDisposable where T : Singleton<T>
{
    private static readonly Lock _lock = new();
    private static readonly PerRun<T?> _instance = new();

    /// <summary>The object is kept only once its constructor has returned, so that constructor must not come here.</summary>
    public static T Instance
    {
        get
        {
            lock (_lock)
                return _instance.Value ??= Construct();
        }
    }

    /// <summary>Forgets the object, so that the next use makes a new one.</summary>
    public virtual void Dispose()
    {
        OnDispose();
        lock (_lock)
            _instance.Value = null;
    }

    protected virtual void OnDispose() { }

    private static T Construct() =>
        typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is { IsAssembly: false } found
            ? (T)found.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null)
            : throw new InvalidOperationException($"A private or protected constructor is missing for '{typeof(T).Name}'.");
}
