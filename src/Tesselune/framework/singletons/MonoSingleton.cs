namespace Tesselune.Framework;

/// <summary>
/// The base of a service that is a component. The first of its class to wake is the one; when there is none, a temporary
/// one is made in the current scene.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    private static readonly PerRun<T?> _instance = new();
    private static readonly PerRun<bool> s_isQuiting = new();

    /// <summary>There is none once the service has heard the quit, so code that runs then asks <see cref="IsInited"/>.</summary>
    public static T Instance => IsInited ? _instance.Value! : FindOrCreate()!;

    public static bool IsInited => _instance.Value.Exists();
    public static bool IsQuiting => s_isQuiting.Value;

    /// <summary>Runs once, when this component becomes the one.</summary>
    protected virtual void HandleAwake() { }

    protected virtual void HandleApplicationQuit() { }

    protected override void Awake() => RegisterIfFirst();

    protected override void OnApplicationQuit()
    {
        HandleApplicationQuit();
        _instance.Value = null;
        s_isQuiting.Value = true;
    }

    private static T? FindOrCreate()
    {
        if (IsQuiting)
        {
            Log.Error("Trying to get monosigleton when application is quitting");
            return null;
        }

        var found = Scenes.Find<T>() ?? CreateTemporary();
        found?.RegisterIfFirst();
        return found;
    }

    private static T? CreateTemporary()
    {
        var name = typeof(T).QualifiedName;
        Log.Warning($"No instance of {name}, a temporary one is created.");
        if (typeof(T).GetConstructor(Type.EmptyTypes)?.Invoke(null) is T component)
            return Scenes.Add(Create(component).Named($"Temp Instance of {name}"));

        Log.Error($"Problem during the creation of {name}");
        return null;
    }

    private void RegisterIfFirst()
    {
        if (IsInited)
            return;
        _instance.Value = (T)this;
        HandleAwake();
    }
}
