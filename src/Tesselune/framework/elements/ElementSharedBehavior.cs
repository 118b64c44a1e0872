namespace Corvane;

/// <summary>The base of a controller that can serve any element.</summary>
public abstract class ElementSharedBehavior : ElementBehavior<SceneElement>
{
    public T CastContext<T>() where T : SceneElement => (T)Context;
}
