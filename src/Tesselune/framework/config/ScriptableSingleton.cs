namespace Tesselune.Framework;

/// <summary>A config asset that is one record. Without a file it has the defaults of its constructor.</summary>
public abstract class ScriptableSingleton<T> : ConfigAsset where T : ScriptableSingleton<T>, new()
{
    private static readonly PerRun<T?> cachedInstance = new();

    public static string FileName => typeof(T).Name;
    public static string ResourcePath => FileName;

    public static T Instance
    {
        get
        {
            if (cachedInstance.Value is { } cached)
                return cached;

            var record = cachedInstance.Value = Load<T>() ?? new();
            record.HandleOnEnable();
            return record;
        }
    }

    protected virtual void HandleOnEnable() { }
}
