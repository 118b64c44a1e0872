namespace Tesselune.Framework;

/// <summary>Starts the elements of its scene when it wakes, and frees them when the scene ends.</summary>
public sealed class SceneElementConfig(params IEnumerable<SceneElement> elements) : Component
{
    private readonly List<SceneElement> _elements = [.. elements];

    // An element whose id is taken is left out altogether, so that it cannot unregister the one that holds the id.
    private List<SceneElement> _registered = [];

    public IReadOnlyList<SceneElement> Elements => _elements;

    protected override void Awake()
    {
        var manager = SceneElementManager.Instance;
        _registered = _elements.FindAll(manager.TryAddElementToDictioinary);
        _registered.ForEach(manager.InjectDependencies);
        _registered.ForEach(element => element.Init(null));
    }

    protected override void OnDestroy() => _registered.ForEach(SceneElementManager.Instance.UnregisterElement);
}
