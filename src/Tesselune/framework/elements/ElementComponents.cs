namespace Corvane;

/// <summary>The container that a part was added to, through which it finds the others of its kind.</summary>
public interface IElementComponents
{
    void Add(IElementComponent? component);

    void Remove(IElementComponent? component);

    R Get<R>() where R : IElementComponent;
}

/// <summary>An element's parts of one kind, by their exact class.</summary>
public sealed class ElementComponents<T>(T context) : IElementComponents where T : SceneElement
{
    private readonly Dictionary<Type, IElementComponent> _components = [];
    private readonly T _context = context;

    public T Context => _context;
    public IReadOnlyCollection<IElementComponent> Components => _components.Values;

    /// <summary>Initialises the part and then keeps it, in place of an earlier one of its class.</summary>
    public void Add(IElementComponent? component)
    {
        if (component is null)
        {
            Log.Error($"Tried to add a null view for Element type [{_context.GetType().QualifiedName}].");
            return;
        }
        component.Init(_context, this);
        _components[component.GetType()] = component;
    }

    public void Remove(IElementComponent? component)
    {
        if (component is null)
            Log.Error("Tried to remove a null component.");
        else
            _components.Remove(component.GetType());
    }

    /// <exception cref="KeyNotFoundException">No part of exactly that class was added.</exception>
    public R Get<R>() where R : IElementComponent => (R)_components[typeof(R)];

    public bool Contains<R>() where R : IElementComponent => _components.ContainsKey(typeof(R));
}
