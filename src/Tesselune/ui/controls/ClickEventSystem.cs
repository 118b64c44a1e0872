/*
 * Turns the pointer callbacks of a node into signals that other code can listen to. Presses,
 * releases and exits are raised at once, whereas clicks are only counted and Update decides
 * whether two of them make a double click. ClickExtension adds the component to a node on first
 * use.
 */
namespace Tesselune.UI;

public enum ClickType
{
    OnClickDown,
    OnClickUp,
    OnDoubleClick,
    OnSelected,
    OnExit,
}

/// <summary>Reports presses, releases and double clicks on its node. The node is selected from a press until one elsewhere.</summary>
public sealed class ClickEventSystem : Component, IPressHandler
{
    private const float DoubleClickWindow = 0.3f;

    private int _clickTimes;
    private float _timer;
    private bool _isSelected;

    public Signal OnClickDown { get; } = new();
    public Signal OnClickUp { get; } = new();
    public Signal OnDoubleClick { get; } = new();
    public Signal OnSelected { get; } = new();
    public Signal OnExit { get; } = new();
    public Signal OnDeSelect { get; } = new();

    /// <summary>
    /// A type outside the listed ones is ignored without an error. OnDeSelect has no type, so its
    /// listeners are added to the signal itself.
    /// </summary>
    public void AddListener(Action action, ClickType type) => (type switch
    {
        ClickType.OnClickDown => OnClickDown,
        ClickType.OnClickUp => OnClickUp,
        ClickType.OnDoubleClick => OnDoubleClick,
        ClickType.OnSelected => OnSelected,
        ClickType.OnExit => OnExit,
        _ => null,
    })?.Add(action);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        _isSelected = true;
        OnClickDown.Raise();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnClickUp.Raise();

    void IPressHandler.OnPointerClick(PointerEvent pointer) => _clickTimes++;

    void IPressHandler.OnPointerExit(PointerEvent pointer)
    {
        // Two clicks with an exit between them do not make a double click.
        ForgetClicks();
        OnExit.Raise();
    }

    void IPressHandler.OnDeselect()
    {
        _isSelected = false;
        OnDeSelect.Raise();
    }

    protected override void Awake() => HitArea.Ensure(Node);

    protected override void Update()
    {
        // Raised in every frame while the node stays selected, not once per selection.
        if (_isSelected)
            OnSelected.Raise();

        if (_clickTimes >= 2)
        {
            // A second click 0.2 seconds after the first arrives here; one after 0.4 seconds finds
            // the count cleared and starts a new pair.
            OnDoubleClick.Raise();
            ForgetClicks();
        }
        else if (_clickTimes == 1 && (_timer += Clock.DeltaTime) >= DoubleClickWindow)
        {
            ForgetClicks();
        }
    }

    private void ForgetClicks() => (_clickTimes, _timer) = (0, 0);
}

/// <summary>Listens to the clicks on any node.</summary>
public static class ClickExtension
{
    public static void AddListener(this Node node, Action callback, ClickType type) =>
        node.GetOrAddComponent<ClickEventSystem>().AddListener(callback, type);

    /// <summary>
    /// Destroys the whole component, and with it the listeners that other callers added to this
    /// node.
    /// </summary>
    public static void RemoveListener(this Node node) => node.GetComponent<ClickEventSystem>()?.Destroy();
}
