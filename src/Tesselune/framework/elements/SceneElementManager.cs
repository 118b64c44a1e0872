/*
 * Keeps two indexes of the same elements: by id, which is unique, and by class, as a list in order
 * of registration. An element is added, then has its marked members filled, then is initialised;
 * RegisterElement does this for one element. SceneElementConfig takes its whole batch through each
 * step in turn, so its elements can be injected into one another whatever their order.
 */
using System.Reflection;

namespace Corvane;

/// <summary>The registry of the loaded scene elements, by exact class and by id.</summary>
public sealed class SceneElementManager : Singleton<SceneElementManager>
{
    private readonly Dictionary<Type, List<SceneElement>> _typeToElements = [];
    private readonly Dictionary<string, SceneElement> _idToElement = [];

    private SceneElementManager()
    {
    }

    /// <summary>Calling it is what makes the registry exist early.</summary>
    public void Init() { }

    public bool TryAddElementToDictioinary(SceneElement element)
    {
        // The id is claimed first, so a refused element leaves both indexes untouched.
        if (!_idToElement.TryAdd(element.ID, element))
        {
            Log.Error($"An element with the same id [{element.ID}] already exists.");
            return false;
        }

        _typeToElements.TryAdd(element.GetType(), []);
        _typeToElements[element.GetType()].Add(element);
        return true;
    }

    public void InjectDependencies(SceneElement? element)
    {
        // GetMembers returns public members only, and a null element gives an empty loop. A marked
        // member is set to null when Resolve finds nothing.
        foreach (var member in element?.GetType().GetMembers() ?? [])
        {
            if (member.GetCustomAttribute<InjectElementAttribute>() is not { } mark)
                continue;
            if (member is FieldInfo field)
                field.SetValue(element, Resolve(field.FieldType, mark.Name));
            else if (member is PropertyInfo property)
                property.SetValue(element, Resolve(property.PropertyType, mark.Name));
        }
    }

    public void RegisterElement(SceneElement element, object? data = null)
    {
        if (!TryAddElementToDictioinary(element))
            return;
        InjectDependencies(element);
        element.Init(data);
    }

    public void UnregisterElement(SceneElement element)
    {
        if (!ContainsElement(element))
        {
            Log.Error($"Element manager doesn't contain an element with ID [{element.ID}]");
            return;
        }

        // Free runs while the element is still registered, so it can still be resolved there.
        element.Free();
        _idToElement.Remove(element.ID);
        // An emptied list is dropped, which lets Resolve take the first entry without a count
        // check.
        if (_typeToElements.TryGetValue(element.GetType(), out var ofClass) && ofClass.Remove(element) && ofClass.Count == 0)
            _typeToElements.Remove(element.GetType());
    }

    public bool ContainsElement(SceneElement element) => _idToElement.ContainsKey(element.ID);

    public void ClearElements()
    {
        _typeToElements.Clear();
        _idToElement.Clear();
    }

    /// <summary>The element of exactly that class. The id only chooses among several.</summary>
    public SceneElement? Resolve(Type type, string? id)
    {
        if (!_typeToElements.TryGetValue(type, out var ofClass))
            return null;
        // With only "A" loaded, asking for "B" gives "A"; with "A" and "C" loaded, it gives null.
        return ofClass.Count == 1 || string.IsNullOrEmpty(id) ? ofClass[0] : ofClass.Find(element => element.ID == id);
    }

    public T? Resolve<T>() where T : SceneElement => (T?)Resolve(typeof(T), null);
}
