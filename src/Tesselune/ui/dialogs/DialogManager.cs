namespace Velmora.Dialog;

/// <summary>Loads dialogs by their type and keeps one of each until they are cleared together.</summary>
public sealed class DialogManager : MonoSingleton<DialogManager>
{
    public const string DialogResourcesPath = "Dialogs";

    private static readonly PerRun<List<Dialog>> s_listActiveDialog = new(() => []);

    private readonly Dictionary<string, Dialog> _pool = [];

    /// <summary>The open dialogs, in the order in which they were opened.</summary>
    public static List<Dialog> ListActiveDialog => s_listActiveDialog.Value;

    /// <summary>The dialog of the type, loaded at the first request. Null, after a logged error, if it has no template.</summary>
    public T GetDialog<T>() where T : Dialog
    {
        var key = typeof(T).Name;
        if (!ContainDialog(key) && LoadDialog<T>() is { } loaded)
            _pool[key] = loaded;
        return (T)_pool.GetValueOrDefault(key)!;
    }

    public bool ContainDialog(string id) => _pool.ContainsKey(id);

    public bool IsActive<T>() where T : Dialog => _pool.GetValueOrDefault(typeof(T).Name)?.IsActive() ?? false;

    /// <summary>Whether any dialog is on screen, one that is just fading away included.</summary>
    public bool HaveActiveDialog() => _pool.Values.Any(dialog => dialog.IsActive());

    public void ClearAllDialog()
    {
        foreach (var dialog in _pool.Values)
            dialog.Node.Destroy();
        _pool.Clear();
    }

    protected override void HandleAwake() => ListActiveDialog.Clear();

    private Dialog? LoadDialog<T>() where T : Dialog
    {
        var path = $"{DialogResourcesPath}/{typeof(T).Name}";
        if (Templates.Build(path)?.GetComponent<T>() is not { } dialog)
        {
            Log.Error($"There is no dialog template \"{path}\".");
            return null;
        }

        LDebug.Log($"Load {typeof(T).Name} from {path}");
        dialog.Node.GetOrAddComponent<Canvas>();
        dialog.Node.ResetLocal();
        Node.Add(dialog);
        dialog.SetActive(true);
        return dialog;
    }
}
