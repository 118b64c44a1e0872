namespace Tesselune.Engine;

/// <summary>
/// A static value that belongs to one run of the game: made on first use and forgotten when the run ends.
/// Every static that changes lives in one of these, which is what lets a host quit and start again in one process.
/// </summary>
public sealed class PerRun<T>
{
    private readonly Func<T> _create;
    private T _value = default!;
    private bool _exists;

    /// <summary>A value that starts each run as the default of its type.</summary>
    public PerRun() : this(static () => default!)
    {
    }

    public PerRun(Func<T> create)
    {
        _create = create;
        PerRun.Resets += () => (_value, _exists) = (default!, false);
    }

    public T Value
    {
        get => _exists ? _value : Value = _create();
        set => (_value, _exists) = (value, true);
    }
}

internal static class PerRun
{
    public static event Action? Resets;

    public static void ResetAll() => Resets?.Invoke();
}
