/*
 * Adapts the device's numeric notification ids to the text ids of the interface: sending formats
 * the number, and both cancel methods parse it back and ignore text that is no number.
 */
namespace Tesselune.Services;

/// <summary>The game's notifications on the device's own notification service, each on a channel of its own.</summary>
public sealed class LocalNotificationAndroid : ILocalNotification
{
    private const string ChannelDescription = "Generic notifications";

    private static ILocalNotifications Device => OutsideServices.Notifications;

    public string SendNotification(string channelID, string title, string bodyText, DateTime dateTime)
    {
        // The channel is registered first because the notification sent next names it.
        Device.RegisterChannel(new(channelID, $"Android_{channelID}", NotificationImportance.High, ChannelDescription));
        return $"{Device.SendNotification(title, bodyText, dateTime, channelID)}";
    }

    public void CancelScheduledNotification(string identifier)
    {
        // Acts only on a notification that is still waiting; one already delivered is left to
        // CancelNotification.
        if (int.TryParse(identifier, out var id) && Device.CheckScheduledNotificationStatus(id) == NotificationStatus.Scheduled)
            Device.CancelScheduledNotification(id);
    }

    public void CancelNotification(string identifier)
    {
        if (int.TryParse(identifier, out var id) && Device.CheckScheduledNotificationStatus(id) == NotificationStatus.Delivered)
            Device.CancelDisplayedNotification(id);
    }

    public bool GetLastRespondedNotification(out string identifier, out string data)
    {
        (identifier, data) = ("", "");
        // Without an intent the app was not opened from a notification, and both out values stay
        // empty.
        if (Device.GetLastNotificationIntent() is not { } intent)
            return false;

        (identifier, data) = ($"{intent.Id}", intent.IntentData);
        LDebug.Log($"GetLastRespondedNotification Id:{intent.Id},Channel:{intent.Channel},data:{intent.IntentData}");
        return true;
    }
}
