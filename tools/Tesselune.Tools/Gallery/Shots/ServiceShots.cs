/*
 * Pictures the daily gift, from its notification to the opened box, and the toast shown after
 * sharing. Both methods start on an empty scene and put up a plain backdrop themselves, so no
 * other page gets in the way.
 */
namespace Tesselune.Tools.Gallery;

internal static class ServiceShots
{
    [Shots]
    public static void DailyGift(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(setup: album.Setup);
        Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/orchard")));
        // Due one second from now, which the wait of 3 below leaves room for.
        LocalNotificationManager.Instance.SendDailyFreeLifeNotification(Clock.Now.AddSeconds(1));
        game.WaitFor<NotificationBanner>(3);
        album.Take(game, "notification-banner", after: 0.5f);

        game.Tap<NotificationBanner>("Notification");
        game.WaitFor<DailyNotificationDialog>(1);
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
