/*
 * Stores the element before it runs the parameterless Init hook, so a subclass can already use
 * Context there.
 */
namespace Tesselune.Framework;

/// <summary>A panel inside a view, which hands it the element.</summary>
public abstract class ElementSubUI<T> : Component where T : SceneElement
{
    private T _context = null!;
    private Action? _onClose;

    public T Context => _context;

    public void Init(T context)
    {
        _context = context;
        Init();
    }

    public void Show(Action? onClose = null)
    {
        // Replaced at each Show, so a call without a callback drops the earlier one.
        _onClose = onClose;
        this.SetActive(true);
    }

    public void CloseUI()
    {
        this.SetActive(false);
        _onClose?.Invoke();
    }

    protected virtual void Init() { }
}
