using System.Text.Json;

namespace Tesselune.Sdk;

/// <summary>
/// Stands in for remote configuration: it serves the values of "remote-config.json" in the data folder, an object from
/// key to value. Without the file a fetch succeeds and brings no values; a file that cannot be read is a failed fetch.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private const int LargestFile = 64 << 10;

    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    private Dictionary<string, RemoteValue> _fetched = [];
    private Dictionary<string, RemoteValue> _active = [];

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending, FetchFailureReason.None, default, default);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<TaskOutcome> onDone)
    {
        _defaults = new Dictionary<string, object>(defaults);
        Scheduler.NextFrame(() => onDone(TaskOutcome.Completed));
    }

    public void Fetch(TimeSpan cacheExpiration, Action<TaskOutcome> onDone) => Scheduler.NextFrame(() =>
    {
        if (ReadFile() is { } values)
        {
            _fetched = values;
            Info = new(FetchStatus.Success, FetchFailureReason.None, Info.ThrottledEndTime, Clock.Now);
            onDone(TaskOutcome.Completed);
        }
        else
        {
            Info = Info with { LastFetchStatus = FetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Error };
            onDone(TaskOutcome.Faulted);
        }
    });

    public void Activate(Action<bool> onDone) => Scheduler.NextFrame(() =>
    {
        var changed = _fetched.Count != _active.Count
            || _fetched.Any(pair => _active.GetValueOrDefault(pair.Key)?.StringValue != pair.Value.StringValue);
        _active = new(_fetched);
        onDone(changed);
    });

    public RemoteValue GetValue(string key) =>
        _active.GetValueOrDefault(key) ?? (_defaults.TryGetValue(key, out var value) ? RemoteValue.Of(value) : RemoteValue.None);

    private static Dictionary<string, RemoteValue>? ReadFile()
    {
        var file = new FileInfo(Path.Combine(Application.DataDirectory, FileName));
        if (!file.Exists)
            return [];
        try
        {
            if (file.Length > LargestFile)
                throw new IOException($"it is larger than {LargestFile} bytes");
            using var document = JsonDocument.Parse(File.ReadAllBytes(file.FullName));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("it does not hold an object");

            // A key that comes twice keeps its last value, as in any JSON reader.
            Dictionary<string, RemoteValue> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = RemoteValue.Of(member.Value.Clone());
            return values;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{FileName} cannot be served: {failure.Message}");
            return null;
        }
    }
}
