/*
 * Keeps the container that Init receives, so that GetModel can find other models by exact class;
 * switching on and off does nothing to a model.
 */
namespace Corvane;

/// <summary>The base of the parts that hold an element's state.</summary>
public abstract class ElementModel : IElementComponent
{
    private IElementComponents _components = null!;

    public bool IsInited { get; private set; }

    public void Init(SceneElement context, IElementComponents container) => (_components, IsInited) = (container, true);

    public void Activate() { }

    public void Deactivate() { }

    public virtual void Reset() { }

    public R GetModel<R>() where R : IElementComponent => _components.Get<R>();
}
