using System.Text.Json;

namespace Tesselune.Sdk;

/// <summary>
/// Stands in for push messaging. It gives a token at once, and delivers the messages that are dropped into "push/" in the
/// data folder, one JSON file each: <c>{"from": "", "notification": {"title": "", "body": ""}, "link": "", "data": {}}</c>.
/// A delivered file is removed; one that is not a message is removed with a warning.
/// </summary>
public sealed class LocalMessaging : IMessaging
{
    public const string FolderName = "push";

    private const float PollSeconds = 0.5f;
    private const int LargestMessage = 16 << 10;

    private readonly HashSet<string> _topics = [];
    private readonly Action _poll;
    private string? _folder;
    private bool _tokenRegistration;

    public LocalMessaging()
    {
        _poll = Poll;
        Scheduler.InRealTime(null, PollSeconds, _poll);
    }

    public Signal<string> TokenReceived { get; } = new();
    public Signal<PushMessage> MessageReceived { get; } = new();

    /// <summary>Not drawn by the game's chance: a run that repeats a seed must not repeat a device's token.</summary>
    public string Token { get; } = $"local-{Guid.NewGuid():N}";

    public IReadOnlySet<string> Topics => _topics;

    public bool TokenRegistrationOnInitEnabled
    {
        get => _tokenRegistration;
        set
        {
            if (value && !_tokenRegistration)
                Scheduler.NextFrame(() => TokenReceived.Raise(Token));
            _tokenRegistration = value;
        }
    }

    public void Subscribe(string topic, Action<TaskOutcome, IReadOnlyList<MessagingError>> onDone) => Scheduler.NextFrame(() =>
    {
        _topics.Add(topic);
        onDone(TaskOutcome.Completed, []);
    });

    public void Unsubscribe(string topic, Action<TaskOutcome, IReadOnlyList<MessagingError>> onDone) => Scheduler.NextFrame(() =>
    {
        _topics.Remove(topic);
        onDone(TaskOutcome.Completed, []);
    });

    /// <summary>The message in a dropped file, or null when it holds none.</summary>
    public static PushMessage? Read(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement is not { ValueKind: JsonValueKind.Object } root)
                return null;

            var notification = Member(root, "notification") is { ValueKind: JsonValueKind.Object } part
                ? new PushNotification(
                    Text(part, "title"), Text(part, "body"), Member(part, "channel_id") is { } channel ? TextOf(channel) : null)
                : null;
            Uri.TryCreate(Text(root, "link"), UriKind.Absolute, out var link);
            // A key that comes twice keeps its last value, as in any JSON reader.
            Dictionary<string, string> data = [];
            if (Member(root, "data") is { ValueKind: JsonValueKind.Object } table)
            {
                foreach (var pair in table.EnumerateObject())
                    data[pair.Name] = TextOf(pair.Value);
            }
            return new(Text(root, "from"), notification, link, data);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonElement? Member(JsonElement element, string name) =>
        element.TryGetProperty(name, out var member) ? member : null;

    private static string Text(JsonElement element, string name) => Member(element, name) is { } member ? TextOf(member) : "";

    private static string TextOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Null => "",
        _ => element.GetRawText(),
    };

    private void Poll()
    {
        // The look comes twice a second and almost always finds no folder, so it must cost nothing.
        Scheduler.InRealTime(null, PollSeconds, _poll);
        _folder ??= Path.Combine(Application.DataDirectory, FolderName);
        if (!Directory.Exists(_folder))
            return;

        foreach (var file in new DirectoryInfo(_folder).GetFiles("*.json").OrderBy(file => file.Name, StringComparer.Ordinal))
        {
            try
            {
                var message = file.Length <= LargestMessage ? Read(File.ReadAllText(file.FullName)) : null;
                file.Delete();
                if (message is null)
                    Log.Warning($"{FolderName}/{file.Name} is not a push message.");
                else
                    MessageReceived.Raise(message);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A file that is still being written is tried again at the next look.
            }
        }
    }
}
