using System.Collections.Concurrent;
using System.Reflection;

namespace Tesselune.Engine;

/// <summary>
/// Registers a template under a resource path. It marks either a component class, whose <c>Build</c> makes the layout,
/// or a static method without parameters that returns a node or a component.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>The builders of scenes, dialogs and other objects, by resource path.</summary>
public static class Templates
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly PerRun<Dictionary<string, Func<ISceneObject>>> s_builders = new(() => []);
    private static readonly ConcurrentDictionary<Assembly, Lazy<List<(string Path, Func<ISceneObject> Build)>>> s_marked = [];

    public static void Register(string path, Func<ISceneObject> build) => s_builders.Value[path] = build;

    /// <summary>Registers everything in the assembly that carries a <see cref="TemplateAttribute"/>.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        foreach (var (path, build) in MarkedIn(assembly))
            Register(path, build);
    }

    /// <summary>Looks for what the assembly marks, on the calling thread, so that registering it later finds it done.</summary>
    public static void Scan(Assembly assembly) => _ = MarkedIn(assembly);

    public static bool Exists(string path) => s_builders.Value.ContainsKey(path);

    /// <summary>A new, sleeping copy of the template, or null when there is none at the path.</summary>
    public static Node? Build(string path) => s_builders.Value.GetValueOrDefault(path)?.Invoke().Node;

    // Reflecting over every type takes a while, and the answer never changes.
    private static List<(string, Func<ISceneObject>)> MarkedIn(Assembly assembly) =>
        s_marked.GetOrAdd(assembly, assembly => new(() => [.. assembly.GetTypes().SelectMany(Marked)])).Value;

    private static IEnumerable<(string, Func<ISceneObject>)> Marked(Type type)
    {
        if (type.GetCustomAttribute<TemplateAttribute>() is { } onType)
            yield return (onType.Path, () => Component.Create((Component)Activator.CreateInstance(type)!));

        foreach (var method in type.GetMethods(Statics))
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is { } onMethod)
                yield return (onMethod.Path, method.CreateDelegate<Func<ISceneObject>>());
        }
    }
}
