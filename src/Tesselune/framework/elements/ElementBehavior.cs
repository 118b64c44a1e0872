namespace Corvane;

/// <summary>The base of an element's controllers, which its states enable and disable.</summary>
public abstract class ElementBehavior<T> : Component, IElementComponent where T : SceneElement
{
    private T _context = null!;
    private IElementComponents _components = null!;

    public bool IsInited { get; private set; }
    public T Context => _context;

    public void Init(SceneElement context, IElementComponents container)
    {
        (_components, _context) = (container, (T)context);
        OnInit();
        HandleSub();
        IsInited = true;
    }

    public virtual void Activate() => Enabled = true;

    public virtual void Deactivate() => Enabled = false;

    /// <summary>Another part of the same kind: a controller finds controllers, a view finds views.</summary>
    public R Get<R>() where R : IElementComponent => _components.Get<R>();

    protected virtual void OnInit() { }

    protected virtual void HandleSub() { }

    protected override void Awake() => IsInited = false;
}
