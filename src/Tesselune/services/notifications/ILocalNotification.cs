namespace Tesselune.Services;

/// <summary>The platform's layer under the game's notifications.</summary>
public interface ILocalNotification
{
    /// <returns>The platform's id of the notification.</returns>
    string SendNotification(string channelID, string title, string bodyText, DateTime dateTime);

    void CancelScheduledNotification(string identifier);

    void CancelNotification(string identifier);

    /// <summary>Whether the app was opened from a notification, and from which.</summary>
    bool GetLastRespondedNotification(out string identifier, out string data);
}
