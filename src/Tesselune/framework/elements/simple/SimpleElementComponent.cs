namespace Kestro.SElement;

/// <summary>A part of a <see cref="SimpleElement"/>.</summary>
public interface ISimpleComponent
{
    bool IsInited { get; }

    void Init(SimpleElement context);
}

/// <summary>The base of a component that belongs to a simple element of class <typeparamref name="T"/>.</summary>
public abstract class SimpleElementComponent<T> : Component, ISimpleComponent where T : SimpleElement
{
    public T Context { get; private set; } = null!;
    public bool IsInited => Context is not null;

    public void Init(SimpleElement context) => Context = (T)context;
}
