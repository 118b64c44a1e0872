namespace Tesselune.Engine;

/// <summary>
/// The saved values of the player. All that one frame changes reaches the disk together or not at all, and a value of
/// another kind than the one asked for reads as the default.
/// </summary>
public static class Preferences
{
    private const double RetrySeconds = 1;

    private static readonly PerRun<State> s_state = new(() => new());

    public static bool HasKey(string key) => s_state.Value.Values.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) =>
        Find(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        Find(key) is double value && float.IsFinite((float)value) ? (float)value : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Find(key) as string ?? defaultValue;

    public static void SetInt(string key, int value) => Set<long>(key, value);

    /// <summary>Only a finite number is kept; after any other the key reads as its default.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set<double>(key, value);
        else
            DeleteKey(key);
    }

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key)
    {
        if (s_state.Value.Values.Remove(key))
            s_state.Value.Changes[key] = null;
    }

    public static void DeleteAll()
    {
        foreach (var key in s_state.Value.Values.Keys.ToList())
            DeleteKey(key);
    }

    internal static void Load(SaveFile file) => s_state.Value = new() { Values = file.Values };

    /// <summary>Writes what has changed. After a failure the changes are kept, and join those of a later frame.</summary>
    internal static void Commit(SaveFile file, bool isLastChance)
    {
        var state = s_state.Value;
        if (state.Changes.Count == 0 || (Clock.RealTime < state.RetryAt && !isLastChance))
            return;

        if (file.TryWrite(state.Changes, out var failure))
        {
            state.Changes.Clear();
            state.RetryAt = null;
            return;
        }

        if (state.RetryAt is null)
            Log.Error($"The save could not be written and will be tried again: {failure}");
        state.RetryAt = Clock.RealTime + RetrySeconds;
    }

    private static object? Find(string key) => s_state.Value.Values.GetValueOrDefault(key);

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Find(key) is not T old || !old.Equals(value))
            s_state.Value.Changes[key] = s_state.Value.Values[key] = value;
    }

    private sealed class State
    {
        public readonly Dictionary<string, object?> Changes = [];
        public Dictionary<string, object> Values = [];
        public double? RetryAt;
    }
}
