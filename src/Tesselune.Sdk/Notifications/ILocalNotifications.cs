namespace Tesselune.Sdk;

/// <summary>Notifications that the device shows at a set time, whether or not the game runs.</summary>
public interface ILocalNotifications
{
    /// <summary>Raised, in a later frame, when the player opens the running game from one of its notifications.</summary>
    Signal Opened { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <returns>The notification's id.</returns>
    int SendNotification(string title, string text, DateTime fireTime, string channelId);

    NotificationStatus CheckScheduledNotificationStatus(int id);

    void CancelScheduledNotification(int id);

    void CancelDisplayedNotification(int id);

    /// <summary>The notification that the game was last opened from, or null.</summary>
    NotificationIntent? GetLastNotificationIntent();
}

public enum NotificationImportance
{
    Low,
    Default,
    High,
}

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}

public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);

public sealed record NotificationIntent(int Id, string Channel, string IntentData);
