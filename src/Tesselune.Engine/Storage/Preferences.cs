using System.Runtime.InteropServices;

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
        Find(key) is { Kind: SavedKind.Integer, Integer: >= int.MinValue and <= int.MaxValue } value
            ? (int)value.Integer
            : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        Find(key) is { Kind: SavedKind.Real } value && float.IsFinite((float)value.Real) ? (float)value.Real : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Find(key) is { Kind: SavedKind.Text } value ? value.Text : defaultValue;

    public static void SetInt(string key, int value) => MarkIf(Slot(key).Change((long)value), key);

    /// <summary>Only a finite number is kept; after any other the key reads as its default.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            MarkIf(Slot(key).Change((double)value), key);
        else
            DeleteKey(key);
    }

    public static void SetString(string key, string? value) => MarkIf(Slot(key).Change(value ?? ""), key);

    public static void DeleteKey(string key) => MarkIf(s_state.Value.Values.Remove(key), key);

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

        if (file.TryWrite(state.Changes, state.Values, out var failure))
        {
            state.Changes.Clear();
            state.RetryAt = null;
            return;
        }

        if (state.RetryAt is null)
            Log.Error($"The save could not be written and will be tried again: {failure}");
        state.RetryAt = Clock.RealTime + RetrySeconds;
    }

    private static SavedValue? Find(string key) => s_state.Value.Values.GetValueOrDefault(key);

    // A key's value is kept in one place for good, and changed there; only a new key allocates.
    private static SavedValue Slot(string key)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(s_state.Value.Values, key, out _);
        return slot ??= new();
    }

    private static void MarkIf(bool changed, string key)
    {
        if (changed)
            s_state.Value.Changes.Add(key);
    }

    private sealed class State
    {
        /// <summary>The keys changed or deleted since the last write.</summary>
        public readonly HashSet<string> Changes = [];
        public Dictionary<string, SavedValue> Values = [];
        public double? RetryAt;
    }
}
