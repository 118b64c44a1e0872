/*
 * Turns repeated Activate and Deactivate calls into one hook call per real change, with IsActive
 * as the guard; Init must come first, since Context and Get rest on what it stores.
 */
namespace Corvane;

/// <summary>The base of a part that is switched on and off but needs no place in the scene.</summary>
public abstract class ElementComponent<T> : IElementComponent where T : SceneElement
{
    private T _context = null!;
    private IElementComponents _components = null!;

    public bool IsInited { get; private set; }
    public bool IsActive { get; private set; }
    public T Context => _context;

    public void Init(SceneElement context, IElementComponents container)
    {
        (_components, _context) = (container, (T)context);
        OnInit();
        IsInited = true;
    }

    public void Activate()
    {
        if (IsActive)
            return;
        OnActivate();
        IsActive = true;
    }

    public void Deactivate()
    {
        if (!IsActive)
            return;
        // Cleared before the hook, whereas Activate sets it after its own, so IsActive reads false
        // inside both hooks.
        IsActive = false;
        OnDeactivate();
    }

    public R Get<R>() where R : IElementComponent => _components.Get<R>();

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    protected virtual void OnInit() { }
}
