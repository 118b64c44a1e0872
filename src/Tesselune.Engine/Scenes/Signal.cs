namespace Tesselune.Engine;

/// <summary>
/// An event that can be passed around, so that <see cref="Component"/> can subscribe to it for as long as it is
/// enabled. Handlers run in the order they were added; raising a signal that has none does nothing.
/// </summary>
public sealed class Signal
{
    private Action? _handlers;

    public void Add(Action handler) => _handlers += handler;

    public void Remove(Action handler) => _handlers -= handler;

    public void Raise() => _handlers?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    private Action<T>? _handlers;

    public void Add(Action<T> handler) => _handlers += handler;

    public void Remove(Action<T> handler) => _handlers -= handler;

    public void Raise(T value) => _handlers?.Invoke(value);
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2>
{
    private Action<T1, T2>? _handlers;

    public void Add(Action<T1, T2> handler) => _handlers += handler;

    public void Remove(Action<T1, T2> handler) => _handlers -= handler;

    public void Raise(T1 first, T2 second) => _handlers?.Invoke(first, second);
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2, T3>
{
    private Action<T1, T2, T3>? _handlers;

    public void Add(Action<T1, T2, T3> handler) => _handlers += handler;

    public void Remove(Action<T1, T2, T3> handler) => _handlers -= handler;

    public void Raise(T1 first, T2 second, T3 third) => _handlers?.Invoke(first, second, third);
}
