using System.Reflection;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tesselune.Framework;

/// <summary>Tuning data from the file "config/ClassName.json", reached through the static <c>Instance</c> of its class.</summary>
public abstract class ConfigAsset
{
    private const BindingFlags InheritedStatics = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    private protected ConfigAsset()
    {
    }

    /// <summary>Reads the file of every config class not yet read, so that a broken one stops the start instead of a level.</summary>
    /// <exception cref="ContentException">A file does not hold what its class expects.</exception>
    public static void LoadAll(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(ConfigAsset))))
        {
            var instance = type.GetProperty("Instance", InheritedStatics)!;
            if (Resources.Locate($"{PathOf(type)}.json") is not null)
                instance.GetValue(null, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }

    /// <summary>The readers of the config classes that are written at compile time. Other classes are read by reflection.</summary>
    internal static JsonSerializerContext? Readers { get; set; }

    /// <summary>The asset in the class's file; without a file, null and a warning.</summary>
    private protected static T? Load<T>() where T : ConfigAsset
    {
        var path = PathOf(typeof(T));
        var asset = Readers?.GetTypeInfo(typeof(T)) is JsonTypeInfo<T> reader ? Resources.LoadJson(path, reader) : Resources.LoadJson<T>(path);
        if (asset is null)
            Log.Warning($"No instance of {typeof(T).Name} found, using default values");
        return asset;
    }

    private static string PathOf(Type type) => $"config/{type.Name}";
}
