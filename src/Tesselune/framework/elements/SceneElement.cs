namespace Corvane;

/// <summary>The component that drives a scene. A <see cref="SceneElementConfig"/> starts and frees it.</summary>
public abstract class SceneElement : Component
{
    protected SceneElement() => ID = GetType().Name;

    /// <summary>Unique among the loaded elements; the name of the class unless the layout gives another.</summary>
    public string ID { get; init; }

    public abstract void Init(object? data);

    public virtual void Free() { }

    public virtual void OnDependencyReady() { }
}
