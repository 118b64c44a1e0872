namespace Tesselune.Services;

/// <summary>Schedules one free-life notification a day, and gives the free-life gift when the player comes from one.</summary>
public sealed class DailyNotificationSystem : VelSystem
{
    public const int FirstDayDelayMinutes = 20;
    public const int OtherDayDelayMinutes = 10;

    private const string LifeMessage = "life";
    private const int GiftGoodsId = 8;

    /// <summary>Whether today's notification is scheduled; the day is the one on which the game was started.</summary>
    public PersistenceData<bool> HasSendDailyLocalNotification { get; private set; } = null!;

    public static bool IsGiveLife5Notify(string messageValue) => messageValue == LifeMessage;

    public override void Init() =>
        HasSendDailyLocalNotification = new($"DailyNotificationSystem_HSDL_{DataFormater.GetDayTimeStamp(Clock.Now)}", false);

    public override void Destroy() { }

    public bool NeedSendDailyLocalNotification() => !HasSendDailyLocalNotification.Value;

    public void SetHasSendNotification() => HasSendDailyLocalNotification.Value = true;

    public DateTime GetScheduledDate() =>
        Clock.Now.AddMinutes(App.Instance.GameStatic.IsSecondDay() ? OtherDayDelayMinutes : FirstDayDelayMinutes);

    /// <summary>Shows the gift, unless it is on the screen already.</summary>
    public void EnterGameFormNotification()
    {
        LDebug.Log("Some player enter game form life notification.");
        StaticModule.Remote_LifeNotificationEnter();
        var dialog = DialogManager.Instance.GetDialog<DailyNotificationDialog>();
        if (!dialog.IsOpen)
            dialog.Show(new() { GoodsID = GiftGoodsId, Count = 1 });
    }
}
