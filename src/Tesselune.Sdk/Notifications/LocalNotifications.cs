using System.Text.Json;

namespace Tesselune.Sdk;

/// <summary>
/// Stands in for the device's notifications. They are kept in "notifications.json" in the data folder across restarts,
/// and one that is due appears as a banner at the top of the window while the game runs; tapping it opens the game from it.
/// </summary>
public sealed class LocalNotifications : ILocalNotifications
{
    public const string FileName = "notifications.json";

    private const float PollSeconds = 0.5f;
    private const int Kept = 64;
    private static readonly TimeSpan s_clockChangeMargin = TimeSpan.FromHours(1);

    private readonly StandInKit _kit;
    private readonly Action _poll;
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private State _state;
    private NotificationBanner? _banner;
    private NotificationIntent? _lastIntent;
    private DateTime _lookFromUtc;

    public LocalNotifications(StandInKit kit)
    {
        _kit = kit;
        _state = Load();
        PlanNextLook();
        _poll = Poll;
        Scheduler.InRealTime(null, 0, _poll);
    }

    public Signal Opened { get; } = new();

    public IReadOnlyList<Entry> All => _state.Entries;

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public int SendNotification(string title, string text, DateTime fireTime, string channelId)
    {
        var id = ++_state.LastId;
        _state.Entries.Add(new() { Id = id, Channel = channelId, Title = title, Text = text, FireTime = fireTime });
        if (_state.Entries.Count > Kept)
            _state.Entries.RemoveAt(0);
        Save();
        return id;
    }

    public NotificationStatus CheckScheduledNotificationStatus(int id) => Find(id) switch
    {
        null => NotificationStatus.Unknown,
        { IsDelivered: true } => NotificationStatus.Delivered,
        _ => NotificationStatus.Scheduled,
    };

    public void CancelScheduledNotification(int id) => Remove(id, delivered: false);

    public void CancelDisplayedNotification(int id) => Remove(id, delivered: true);

    public NotificationIntent? GetLastNotificationIntent() => _lastIntent;

    private Entry? Find(int id) => _state.Entries.Find(entry => entry.Id == id);

    private void Remove(int id, bool delivered)
    {
        if (Find(id) is not { } entry || entry.IsDelivered != delivered)
            return;
        _state.Entries.Remove(entry);
        Save();
        if (_banner?.Id == id)
            HideBanner();
    }

    private void Poll()
    {
        // The look comes twice a second and almost always finds nothing, so it must cost nothing.
        Scheduler.InRealTime(null, PollSeconds, _poll);
        if (Clock.UtcNow >= _lookFromUtc && _state.Entries.Exists(IsDue))
            Deliver();
    }

    // Apart from the poll, so that the poll makes no room for what this captures.
    private void Deliver()
    {
        var due = _state.Entries.FindAll(IsDue);

        due.ForEach(entry => entry.IsDelivered = true);
        Save();
        HideBanner();
        var shown = due[^1];
        var banner = new NotificationBanner(_kit, shown.Id, shown.Title, shown.Text, () => Open(shown));
        _banner = StandInKit.Present(banner, StandInKit.CardOrder + 1);
    }

    private static bool IsDue(Entry entry) => !entry.IsDelivered && entry.FireTime <= Clock.Now;

    // Reading the local time allocates, so the poll looks at the local times only from shortly before the first one is
    // due, reckoned in universal time with a margin for a change of the clocks.
    private void PlanNextLook()
    {
        var waiting = _state.Entries.Where(entry => !entry.IsDelivered).Select(entry => entry.FireTime).ToList();
        var (utcNow, wait) = (Clock.UtcNow, waiting.Count == 0 ? TimeSpan.MaxValue : waiting.Min() - Clock.Now - s_clockChangeMargin);
        _lookFromUtc = wait <= TimeSpan.Zero ? DateTime.MinValue : wait >= DateTime.MaxValue - utcNow ? DateTime.MaxValue : utcNow + wait;
    }

    private void Open(Entry entry)
    {
        HideBanner();
        _state.Entries.Remove(entry);
        Save();
        _lastIntent = new(entry.Id, entry.Channel, "");
        Scheduler.NextFrame(Opened.Raise);
    }

    private void HideBanner()
    {
        _banner?.Node.Destroy();
        _banner = null;
    }

    private static string PathOfFile => Path.Combine(Application.DataDirectory, FileName);

    private static State Load()
    {
        try
        {
            return File.Exists(PathOfFile) ? JsonSerializer.Deserialize<State>(File.ReadAllText(PathOfFile)) ?? new() : new();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{FileName} cannot be read, so the notifications start afresh: {failure.Message}");
            return new();
        }
    }

    private void Save()
    {
        PlanNextLook();
        try
        {
            File.WriteAllText(PathOfFile, JsonSerializer.Serialize(_state));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be written: {failure.Message}");
        }
    }

    /// <summary>One notification as the device keeps it.</summary>
    public sealed class Entry
    {
        public int Id { get; set; }
        public string Channel { get; set; } = "";
        public string Title { get; set; } = "";
        public string Text { get; set; } = "";
        public DateTime FireTime { get; set; }
        public bool IsDelivered { get; set; }
    }

    private sealed class State
    {
        public int LastId { get; set; }
        public List<Entry> Entries { get; set; } = [];
    }
}
