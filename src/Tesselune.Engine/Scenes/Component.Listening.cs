/*
 * Gathers a component's signal subscriptions in one set, which RefreshEnabled releases just before
 * it calls OnDisable.
 */
namespace Tesselune.Engine;

// A subscription made with Listen, usually in OnEnable, is taken back when the component is disabled.
public abstract partial class Component
{
    private Subscriptions? _untilDisabled;

    /// <summary>
    /// Made on first use, so the field stays null in a component that never listens, and
    /// RefreshEnabled then skips the release.
    /// </summary>
    private Subscriptions UntilDisabled => _untilDisabled ??= new();

    protected void Listen(Signal signal, Action handler) => UntilDisabled.Add(signal, handler);

    protected void Listen<T>(Signal<T> signal, Action<T> handler) => UntilDisabled.Add(signal, handler);

    protected void Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> handler) => UntilDisabled.Add(signal, handler);

    protected void Listen<T1, T2, T3>(Signal<T1, T2, T3> signal, Action<T1, T2, T3> handler) => UntilDisabled.Add(signal, handler);

    /// <summary>
    /// The lambda drops the argument and so picks the Action&lt;T&gt; overload.
    /// </summary>
    protected void Listen<T>(Signal<T> signal, Action handler) => Listen(signal, _ => handler());

    protected void Listen<T1, T2>(Signal<T1, T2> signal, Action handler) => Listen(signal, (_, _) => handler());
}
