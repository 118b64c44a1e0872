/*
 * Checks the gift of free lives that a notification brings, whether the device scheduled it or a
 * push message carried it. Local notifications are driven by moving the game's clock; push
 * messages by dropping JSON files into the folder that LocalMessaging reads. Both end in the same
 * dialog, and the journal and the stored last id show which notifications were counted and used
 * up. The last test follows the topics the device subscribes to.
 */
namespace Tesselune.Tests.Services;

public sealed class NotificationTests
{
    private const string LastIdKey = "PersistenceData_System.String_LocalNotificationManager_lastId";

    private static LocalNotifications Device => (LocalNotifications)OutsideServices.Notifications;
    private static DailyNotificationDialog Gift => DialogManager.Instance.GetDialog<DailyNotificationDialog>();

    [Fact]
    public void TheDailyNotificationGivesItsGiftOnceAndComesBackTheNextDay()
    {
        using var game = TestGame.Start(Saves.AtLevel(12), SignInTests.Setup());
        game.WaitForScene(SceneManager.HomeScene);
        var signedIn = game.Time.GetLocalNow().DateTime;
        var scheduled = Assert.Single(Device.All);
        Assert.Equal("Quiet Time!", scheduled.Title);
        Assert.Contains(scheduled.Text, LocalNotificationCommon.gameFreeLifeData.Select(data => data.content));
        // Due 20 minutes after sign-in, which lies a moment before the time noted here, hence the
        // small margin downwards.
        Assert.InRange(scheduled.FireTime - signedIn, TimeSpan.FromMinutes(19.9), TimeSpan.FromMinutes(20));

        game.Time.Advance(TimeSpan.FromMinutes(19));
        game.Run(1);
        Assert.False(game.IsShown<NotificationBanner>());
        game.Time.Advance(TimeSpan.FromMinutes(1));
        game.Tap<NotificationBanner>("Notification");
        game.WaitUntil(() => game.Shows("Unwrap them!"), seconds: 1);
        game.Tap<DailyNotificationDialog>("Open");
        game.WaitUntil(() => game.Shows("5 min") && !game.Shows("Unwrap"), seconds: 1);
        game.Tap<DailyNotificationDialog>("Claim");
        game.WaitUntil(() => !Gift.IsActive());
        var infiniteLives = game.GetSystem<ManualValueSystem>().InfiniteManualSecondTime;
        // Five minutes are 300 seconds, less the few that may have run since the claim.
        Assert.InRange(infiniteLives.Value, 295, 300);

        // The same notification again, as from the list after coming back, and a second start on the same day.
        game.Pause(TimeSpan.FromMinutes(1));
        game.Run(1);
        Assert.False(Gift.IsOpen);
        Assert.InRange(infiniteLives.Value, 0, 300);
        Assert.Equal("", Preferences.GetString(LastIdKey));
        // Two hours later is still the same day: the gift was taken, so nothing is scheduled
        // again. The counts below stay at one each although the journal spans both runs.
        game.Restart(TimeSpan.FromHours(2));
        game.WaitForScene(SceneManager.HomeScene);
        Assert.Empty(Device.All);
        Assert.Equal(
            (1, 1, 1),
            (Count(game, "FreeLifeLocalNofification_Scheduled"), Count(game, "FreeLifeLocalNofification_InvokeApp"),
                Count(game, "Remote_LifeNotificationEnter")));

        game.Restart(TimeSpan.FromDays(1));
        game.WaitForScene(SceneManager.HomeScene);
        var nextDay = Assert.Single(Device.All).FireTime - game.Time.GetLocalNow().DateTime;
        // On the following day the wait is 10 minutes, not the 20 of the first.
        Assert.InRange(nextDay, TimeSpan.FromMinutes(9.9), TimeSpan.FromMinutes(10));
    }

    [Fact]
    public void APushMessageMarkedLifeShowsTheSameGiftAndNothingElseDoes()
    {
        using var game = TestGame.Start(Saves.AtLevel(12), SignInTests.Setup());
        game.WaitForScene(SceneManager.HomeScene);
        var lastId = Preferences.GetString(LastIdKey);

        // Near misses: wrong case, a trailing space, a number, a doubled key, data that are no
        // object, an array, and text that is no JSON. None may open the gift or break the reader
        // for the messages that follow.
        string[] others =
        [
            """{"data": {"data": "Life"}}""", """{"data": {"data": "life "}}""", """{"data": {"data": 5}}""",
            """{"data": {"data": "life", "data": "gold"}}""", """{"data": 5}""", "[]", "scribble",
        ];
        foreach (var message in others)
            Drop(game, message);
        game.Run(1);
        Assert.False(Gift.IsOpen);

        Drop(game, """
            {"from": "/topics/daily", "notification": {"title": "Quiet Time!", "body": 7}, "data": {"data": "life"}}
            """);
        game.WaitUntil(() => Gift.IsOpen);
        // A second valid message while the gift is open counts as entered but must not get in the
        // way of opening and claiming it.
        Drop(game, """{"data": {"data": "life"}}""");
        game.Tap<DailyNotificationDialog>("Open");
        game.Tap<DailyNotificationDialog>("Claim");
        game.WaitUntil(() => !Gift.IsActive());

        // A push message leaves the stored id alone, so it does not use up the day's own
        // notification.
        Assert.Equal(lastId, Preferences.GetString(LastIdKey));
        Assert.Equal(1, Count(game, "RemoteNotification_Receive"));
        Assert.Equal(2, Count(game, "Remote_LifeNotificationEnter"));
        // Messages are removed once read, the unreadable ones included.
        Assert.Empty(Directory.GetFiles(Path.Combine(game.DataDirectory, LocalMessaging.FolderName)));
    }

    [Fact]
    public void TheDeviceFollowsTheDailyTopicAndMovesBetweenHourTopicsOnlyWhenAsked()
    {
        using var game = TestGame.StartOnEmptyScene();
        var messaging = ((LocalAppPlatform)OutsideServices.AppPlatform).Messaging;
        game.Frames(3);
        Assert.Equal(["daily"], messaging.Topics);

        var channel = FirebaseMessageManager.SubscribeChannel!;
        FirebaseMessageManager.SetChannel(channel.Value);
        FirebaseMessageManager.SetChannel(5);
        game.Frames(3);
        Assert.Equal(5, channel.Value);
        // After both calls one hour topic is left beside the daily one, that of the last channel
        // set. Sorted, so the order of subscribing does not matter.
        Assert.Equal(["daily", "daily-5"], messaging.Topics.Order());
    }

    private static int Count(TestHost host, string name) => Journal.Count(host, name);

    /// <summary>
    /// A fresh name for each file keeps one message from overwriting another, and the run
    /// afterwards gives the game time to find and read it.
    /// </summary>
    private static void Drop(TestHost host, string message)
    {
        var folder = Directory.CreateDirectory(Path.Combine(host.DataDirectory, LocalMessaging.FolderName));
        File.WriteAllText(Path.Combine(folder.FullName, $"{Guid.NewGuid():N}.json"), message);
        host.Run(0.6f);
    }
}
