namespace Tesselune.Engine;

// A subscription made with Listen, usually in OnEnable, is taken back when the component is disabled.
public abstract partial class Component
{
    private Action? _untilDisabled;
    private Action? _untilDestroyed;

    protected void Listen(Signal signal, Action handler)
    {
        signal.Add(handler);
        _untilDisabled += () => signal.Remove(handler);
    }

    protected void Listen<T>(Signal<T> signal, Action<T> handler)
    {
        signal.Add(handler);
        _untilDisabled += () => signal.Remove(handler);
    }

    protected void Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> handler)
    {
        signal.Add(handler);
        _untilDisabled += () => signal.Remove(handler);
    }

    protected void Listen<T1, T2, T3>(Signal<T1, T2, T3> signal, Action<T1, T2, T3> handler)
    {
        signal.Add(handler);
        _untilDisabled += () => signal.Remove(handler);
    }

    protected void Listen<T>(Signal<T> signal, Action handler) => Listen(signal, _ => handler());

    protected void Listen<T1, T2>(Signal<T1, T2> signal, Action handler) => Listen(signal, (_, _) => handler());

    /// <summary>Subscribes for the component's whole life, enabled or not.</summary>
    protected void ListenUntilDestroyed<T>(Signal<T> signal, Action<T> handler)
    {
        signal.Add(handler);
        _untilDestroyed += () => signal.Remove(handler);
    }

    private static void Release(ref Action? subscriptions)
    {
        subscriptions?.Invoke();
        subscriptions = null;
    }
}
