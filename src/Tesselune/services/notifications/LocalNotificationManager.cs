namespace Tesselune.Services;

/// <summary>
/// Schedules the game's notifications, and gives the free-life gift when the game is opened from the last free-life
/// notification, once.
/// </summary>
public sealed class LocalNotificationManager : MonoSingleton<LocalNotificationManager>
{
    private ILocalNotification? _platformNotification;
    private PersistenceData<string>? _lastSendLifeNotificationId;

    private PersistenceData<string> LastSendLifeNotificationId =>
        _lastSendLifeNotificationId ??= new("LocalNotificationManager_lastId", "");

    public void SendDailyFreeLifeNotification(DateTime dateTime)
    {
        var all = LocalNotificationCommon.gameFreeLifeData;
        var data = all[Chance.Range(0, all.Count)];
        if (SendNotification(data.title, data.content, dateTime) is not { } identifier)
            return;

        StaticModule.FreeLifeLocalNofificationScheduled();
        LastSendLifeNotificationId.Value = identifier;
        LDebug.Log($"Send Daily FreeLife Notification identifier:{identifier}");
    }

    public string? SendNotification(string title, string bodyText) => SendNotification(title, bodyText, Clock.Now);

    /// <returns>The notification's id, or null when the platform's layer is not there yet.</returns>
    public string? SendNotification(string title, string bodyText, DateTime dateTime) =>
        _platformNotification?.SendNotification(LocalNotificationCommon.GenerateChannelID(), title, bodyText, dateTime);

    // The layer is built as soon as the component exists, so that the sign-in of the same frame can schedule.
    protected override void HandleAwake()
    {
        _platformNotification = new LocalNotificationAndroid();
        _ = LastSendLifeNotificationId;
    }

    protected override void OnEnable() => Listen(OutsideServices.Notifications.Opened, ComeBackLogic);

    protected override void OnApplicationPause(bool isPaused)
    {
        base.OnApplicationPause(isPaused);
        if (!isPaused)
            ComeBackLogic();
    }

    private void ComeBackLogic()
    {
        var identifier = "";
        var data = "";
        if (_platformNotification?.GetLastRespondedNotification(out identifier, out data) != true)
            return;

        LDebug.Log($"CheckLastNotification identifier:{identifier},data:{data}");
        if (identifier.Length == 0 || identifier != LastSendLifeNotificationId.Value)
            return;

        StaticModule.FreeLifeLocalNofificationInvokeApp();
        App.Instance.GetSystem<DailyNotificationSystem>().EnterGameFormNotification();
        LastSendLifeNotificationId.Value = "";
    }
}
