/*
 * Pictures the store and the advertisements, from buying a pack to banners, interstitials and
 * rewarded ads. The store methods go through AtHome, which reaches the store's entrance on the
 * home screen; Ads and RemoveAdsPage use Started, which puts up a bare backdrop. InLevelAd opens a
 * level instead and starts ads and store itself. Both helpers return a running game, which the
 * caller has to dispose.
 */
namespace Tesselune.Tools.Gallery;

internal static class StoreShots
{
    [Shots]
    public static void Store(Album album)
    {
        using var game = AtHome(album, Saves.AtLevel(12).WithCoins(1280).WithLives(3));
        game.Tap<HomeMainUI>("Coins");
        album.Take(game, "store");

        // Each drag covers half the screen's height, from 0.2 to 0.7 of it, so on a screen 960
        // high it runs from 192 to 672. The second one brings the "store_more" button within
        // reach.
        game.Drag(new(Screen.Size.X / 2, Screen.Size.Y * 0.2f), new(Screen.Size.X / 2, Screen.Size.Y * 0.7f));
        album.Take(game, "store-scrolled");
        game.Drag(new(Screen.Size.X / 2, Screen.Size.Y * 0.2f), new(Screen.Size.X / 2, Screen.Size.Y * 0.7f));
        game.Tap<StorePage>("store_more");
        album.Take(game, "store-more");

        game.Tap(game.Find<StorePage>("Pack3")!.Find("Buy")!.GetComponent<Button>()!);
        album.Take(game, "store-sheet", after: 0.5f);
        // No time passes after the last picture, so the sheet is still open and the purchase still
        // waiting.
        album.Take(game, "store-waiting-mask-under-sheet", after: 0);
        game.Tap<LocalStoreSheet>("Buy");
        album.Take(game, "store-chest-reward", after: 2);
    }

    [Shots]
    public static void StoreWithoutAds(Album album)
    {
        using var game = AtHome(album, Saves.AtLevel(12).WithCoins(40).With("AppModel_IsAdRemoved", true).With("InfiniteManualTime", 1500));
        game.Tap<HomeMainUI>("Coins");
        album.Take(game, "store-no-ads-infinite-lives");
    }

    [Shots]
    public static void Ads(Album album)
    {
        // Rewarded ads must fail from the very start, before one can be loaded. The request below
        // then finds none, shows the loading dialog, and an interstitial follows once that is
        // closed.
        using var game = Started(album, Saves.New, ads => ads.Rewarded.FailsToLoad = true);
        ADMudule.ShowBanner();
        album.Take(game, "ad-banner");

        ADMudule.ShowRewardedAd(ADPosConst.Revive, null);
        album.Take(game, "ad-loading", after: 3);
        game.Tap<ADLoadingDialog>("Close");
        album.Take(game, "ad-interstitial", after: 1.5f);
        game.Tap<SampleAdCard>("Close");

        ((LocalAdNetwork)OutsideServices.AdNetwork).Rewarded.FailsToLoad = false;
        // Gives the network time to load a rewarded ad now that loading succeeds again; the next
        // request depends on it.
        game.Run(4);
        ADMudule.ShowRewardedAd(ADPosConst.Revive, null);
        album.Take(game, "ad-rewarded-counting", after: 1.5f);
        // The waits add up to 5.5 seconds, by which time the countdown seen in the picture before
        // has run out.
        album.Take(game, "ad-rewarded-done", after: 4);
    }

    [Shots]
    public static void InLevelAd(Album album)
    {
        using var game = TestGame.StartLevel(11, setup: album.Setup);
        game.StartAdsAndStore();
        game.InGame.GetView<InGameInsertADUI>().Activate();
        album.Take(game, "ad-in-level-countdown", after: 0.5f);
        album.Take(game, "ad-in-level-interstitial", after: 1);
    }

    [Shots]
    public static void RemoveAdsPage(Album album)
    {
        using var game = Started(album, Saves.New);
        Scenes.Add(Kit.Canvas().With(Component.Create<RemoveAdsPage>()));
        album.Take(game, "remove-ads-page");
    }

    // The store as a player opens it, from the coins of the home screen.
    private static TestGame AtHome(Album album, Save save)
    {
        var game = album.Start(save);
        game.WaitForScene("Home");
        game.ClosePopUps();
        return game;
    }

    /// <summary>
    /// The callback runs before the first scene, in time to change how the ad network behaves while
    /// the game starts. Without a callback the network is not even looked up, as the null check
    /// skips the argument too.
    /// </summary>
    private static TestGame Started(Album album, Save save, Action<LocalAdNetwork>? beforeStart = null)
    {
        var game = TestGame.StartOnEmptyScene(save, album.Setup with
        {
            BeforeFirstScene = () => beforeStart?.Invoke((LocalAdNetwork)OutsideServices.AdNetwork),
        });
        Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/orchard")));
        game.Frames(3);
        return game;
    }
}
