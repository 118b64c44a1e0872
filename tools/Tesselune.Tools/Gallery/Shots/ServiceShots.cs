namespace Tesselune.Tools.Gallery;

internal static class ServiceShots
{
    [Shots]
    public static void DailyGift(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(setup: album.Setup);
        Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/orchard")));
        var due = Clock.Now.AddSeconds(1);
        var words = LocalNotificationCommon.gameFreeLifeData[1];
        OutsideServices.Notifications.SendNotification(words.title, words.content, due, "daily");
        game.WaitFor<NotificationBanner>(3);
        album.Take(game, "notification-banner", after: 0.5f);

        App.Instance.GetSystem<DailyNotificationSystem>().EnterGameFormNotification();
        album.Take(game, "daily-gift-wrapped");
        game.Tap<DailyNotificationDialog>("Open");
        album.Take(game, "daily-gift-open");
    }

    [Shots]
    public static void Share(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(setup: album.Setup);
        Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/pond")));
        ShareModule.ShareGame(_ => { });
        album.Take(game, "share-toast", after: 0.5f);
    }
}
