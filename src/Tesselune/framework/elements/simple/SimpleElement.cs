namespace Kestro.SElement;

/// <summary>An object made of components that find each other by exact class.</summary>
public abstract class SimpleElement : Component
{
    private Dictionary<Type, ISimpleComponent> _typeToElement = null!;

    /// <summary>Gathers the components on and under this node, switched off or not, and hands each its owner.</summary>
    public void InitSimpleElement<T>() where T : SimpleElement
    {
        _typeToElement = [];
        foreach (var component in Node.GetAllInChildren<SimpleElementComponent<T>>(includeInactive: true))
        {
            component.Init(this);
            _typeToElement.Add(component.GetType(), component);
        }
    }

    public T GetBehaviour<T>() where T : ISimpleComponent => (T)_typeToElement[typeof(T)];
}
