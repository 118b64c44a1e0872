namespace Tesselune.Engine;

/// <summary>Handlers added to signals, remembered so that they can all be taken back at once.</summary>
public sealed class Subscriptions
{
    private Action? _removals;

    public void Add(Signal signal, Action handler)
    {
        signal.Add(handler);
        _removals += () => signal.Remove(handler);
    }

    public void Add<T>(Signal<T> signal, Action<T> handler)
    {
        signal.Add(handler);
        _removals += () => signal.Remove(handler);
    }

    public void Add<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> handler)
    {
        signal.Add(handler);
        _removals += () => signal.Remove(handler);
    }

    public void Add<T1, T2, T3>(Signal<T1, T2, T3> signal, Action<T1, T2, T3> handler)
    {
        signal.Add(handler);
        _removals += () => signal.Remove(handler);
    }

    /// <summary>Removes every handler added since the last release.</summary>
    public void Release()
    {
        var removals = _removals;
        _removals = null;
        removals?.Invoke();
    }
}
