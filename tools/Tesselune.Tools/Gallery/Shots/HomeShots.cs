/*
 * Pictures the home screen: its pages, pop-ups, maps, gift offers and the scenes of coming back
 * from a level. Each method prepares a save, starts a game of its own from it, waits for the
 * "Home" scene, then drives the interface and hands the game to the album under a picture name.
 * Within a method the steps depend on one another, because a picture shows whatever the taps
 * before it left open. The games are disposed when their scope ends, so no state passes from one
 * method to the next.
 */
namespace Tesselune.Tools.Gallery;

internal static class HomeShots
{
    /// <summary>
    /// Number of points to buy on each map, by map index from 0. Maps adds up the entries before a
    /// map to get the total bought on the way there, so the order has to match the game's maps.
    /// FinishedMap relies on the same numbers written out by hand.
    /// </summary>
    private static readonly int[] PointsPerMap = [8, 9, 10, 10, 11, 12];

    [Shots]
    public static void Pages(Album album)
    {
        using var game = album.Start(Saves.AtLevel(10).WithCoins(1280).WithActionPoints(7));
        game.WaitForScene("Home");
        album.Take(game, "home-hall", after: 2);
        // The page shows the changed value only after Refresh. The value is set back and the page
        // refreshed again below, so that the later pictures show the ordinary hall.
        game.GetSystem<RemoteControlSystem>().UseDiffType.Value = 1;
        game.HomeView<HomeHallUI>().Refresh();
        album.Take(game, "home-hall-bound-level", after: 0.5f);
        game.GetSystem<RemoteControlSystem>().UseDiffType.Value = 0;
        game.HomeView<HomeHallUI>().Refresh();
        game.Tap<HomeSittingPage>("Settings");
        album.Take(game, "home-settings");
        game.Tap<HomeSittingPage>("settings_language");
        album.Take(game, "home-settings-languages", after: 0.5f);
        // The same two buttons close what they opened, the language list first and then the
        // settings around it. The second of running time lets them go before the page turns.
        game.Tap<HomeSittingPage>("settings_language");
        game.Tap<HomeSittingPage>("Settings");
        game.Run(1);

        game.TurnHomePage(0);
        album.Take(game, "home-map");
        // Tapped through its node rather than by name, to reach one particular point, the first of
        // the first map.
        game.Tap(game.HomeView<HomeMapUI>().Maps[0].CollectPoint[0].Node.Find("Group/CollectPoint")!);
        album.Take(game, "home-map-confirm", after: 0.5f);
        game.Tap<HomeMapUI>("MapPreviewButton");
        album.Take(game, "home-map-preview");
        game.Tap<MapPreview>("Close");
        game.Run(1);
        game.Tap<HomeMainUI>("ActionPoints");
        album.Take(game, "home-action-point-tip");
        game.Tap<ActionPointTipPage>("Close");
        game.Run(1);

        game.TurnHomePage(2);
        album.Take(game, "home-collect");
        game.Tap<HomeCollectUI>("Chapters");
        album.Take(game, "home-collect-chapters");
        game.Tap<ChapterIcon>("Detail");
        album.Take(game, "home-collect-chapter-story", after: 0.6f);
        // The second chapter is still locked with this save, so its lock button is there to be
        // tapped and brings up the hint.
        game.Tap(game.HomeView<HomeCollectUI>().ChapterIcons[1].Node.Find("Locked/LockButton")!);
        album.Take(game, "home-collect-chapter-hint", after: 0.6f);
    }

    /// <summary>A point's confirm box beside a decoration bought before it: the windmill's, with the well below it bought.</summary>
    [Shots]
    public static void MapConfirmOverADecoration(Album album)
    {
        using var game = album.Start(Saves.AtLevel(10).WithActionPoints(7).WithPlain("MapCollectLabel", "4,0,0").With("MapSystem_CurrentMapUnlockStripNumber", 1));
        game.WaitForScene("Home");
        game.ClosePopUps();
        game.TurnHomePage(0);
        game.Tap(game.HomeView<HomeMapUI>().Maps[0].CollectPoint[1].Node.Find("Group/CollectPoint")!);
        album.Take(game, "home-map-confirm-over-well", after: 0.5f);
    }

    [Shots]
    public static void Streak(Album album)
    {
        using var game = album.Start(Saves.AtLevel(10).WithCoins(1280).WithActionPoints(3).With("WinningStreak_WinningRound", 5));
        game.WaitForScene("Home");
        album.Take(game, "home-hall-streak", after: 2);
        game.Tap<DynamicPlayGame>("LevelButton");
        album.Take(game, "home-streak-page", after: 0.8f);
    }

    [Shots]
    public static void ChapterFaces(Album album)
    {
        // Marks three goods as owned before the game starts, so that the chapters have faces to
        // show.
        var save = Saves.AtLevel(10).With("CollectionGoodItem_102", true).With("CollectionGoodItem_214", true).With("CollectionGoodItem_216", true);
        using var game = album.Start(save);
        game.WaitForScene("Home");
        game.ClosePopUps();
        game.TurnHomePage(2);
        game.Tap<HomeCollectUI>("Chapters");
        album.Take(game, "home-collect-chapter-faces");
    }

    [Shots]
    public static void ValuableBook(Album album)
    {
        // Both counts start at 3, so the bar has nothing left to catch up with in the first
        // picture.
        var save = Saves.AtLevel(12).WithCoins(640).With("ValuableBookSystem_AccGoldenBrick", 3).With("ValuableBookSystem_DisplayGoldenBrick", 3);
        using var game = album.Start(save);
        game.WaitForScene("Home");
        game.ClosePopUps();
        album.Take(game, "home-book-bar");

        // The bricks are added on the way home, not before, so the home screen opens with 6 new
        // ones to show, from 3 to 9. The three pictures that follow are moments of one animation:
        // each wait counts from the picture before it, so changing one shifts those after it.
        game.ComeHomeFromALevel(() => game.GetSystem<ValuableBookSystem>().AddBrick(6));
        // Once the iris has opened, while the brick is still held up before it flies.
        album.Take(game, "home-return-bricks", after: 0.4f);
        album.Take(game, "home-return-bricks-flight", after: 0.3f);
        album.Take(game, "home-book-fill", after: 0.9f);
        game.WaitFor<ValuableBookRewardDialog>();
        album.Take(game, "home-book-reward", after: 0.6f);
        game.Tap<ValuableBookRewardDialog>("Claim");
        album.Take(game, "home-book-claim-flight", after: 0.25f);
        album.Take(game, "home-book-next-stage", after: 2);

        // Jumps to the last book, with both counts 4 bricks short of its goal. With a goal of 20
        // they would stand at 16, and the 4 bricks added on the next return would complete it
        // exactly.
        var book = game.GetSystem<ValuableBookSystem>();
        var last = ValuableBookConfig.Instance.All[^1];
        (book.ValuableIndex.Value, book.AccGoldenBrick.Value, book.DisplayGoldenBrick.Value) = (last.ID, last.GoldBrickNumber - 4, last.GoldBrickNumber - 4);
        game.ComeHomeFromALevel(() => book.AddBrick(4));
        game.Tap<ValuableBookRewardDialog>("Claim");
        album.Take(game, "home-book-week-over", after: 1.2f);
        // Comes home once more without new bricks, to show the screen after the last book has been
        // claimed.
        game.ComeHomeFromALevel();
        album.Take(game, "home-book-closed", after: 2);
    }

    [Shots]
    public static void FinishedMap(Album album)
    {
        // Two maps are done, with 8 + 9 = 17 points, and 9 of the third map's 10 are bought, which
        // makes 26 in total. One purchase is left to finish the map.
        using var game = album.Start(Saves.AtLevel(10).WithMaps(2, 26, 9).WithActionPoints(9));
        game.WaitForScene("Home");
        game.TurnHomePage(2);
        album.Take(game, "home-collect-finished-maps");
        game.TurnHomePage(0);
        // Points are counted from 0 across the maps, so 26 is the last one of the third map, which
        // covers 17 to 26.
        game.BuyPoint(26);
        game.WaitFor<HomeBoxRewardPanel>();
        album.Take(game, "map-box", after: 2);
        game.Tap<HomeBoxRewardPanel>("claim");
        album.Take(game, "map-show-effect", after: 2);
        album.Take(game, "map-show-browse", after: 5.6f);
        game.WaitFor<DecorativeFinish>(seconds: 20);
        album.Take(game, "map-finished-card");
        game.Tap<DecorativeFinish>("Dimmer");
        // The map animation goes on after the card is dismissed. Waiting for it to be disabled
        // keeps the next picture from landing in the middle of it.
        game.WaitUntil(() => !game.HomeView<HomeMapUI>().MapAnimation.Enabled, seconds: 10);
        album.Take(game, "map-next-revealed", after: 1.2f);
    }

    /// <summary>
    /// Pictures each map twice, with nothing bought and with everything bought, which makes twelve
    /// pictures from "map-1-bare" to "map-6-finished". Both states need their own save, and so
    /// their own game.
    /// </summary>
    [Shots]
    public static void Maps(Album album)
    {
        for (var map = 0; map < PointsPerMap.Length; map++)
        {
            // Points of the maps before this one: 0 for the first, 8 + 9 = 17 for the third.
            var before = PointsPerMap.Take(map).Sum();
            foreach (var finished in (bool[])[false, true])
            {
                // For the third map, index 2, the bare save has 2 maps done and 17 points, the
                // finished one 3 maps and 27 points. The last argument, points on the current map,
                // is 0 in both.
                var save = Saves.AtLevel(10).WithMaps(map + (finished ? 1 : 0), before + (finished ? PointsPerMap[map] : 0), 0);
                using var game = album.Start(save);
                game.WaitForScene("Home");
                game.TurnHomePage(0);
                // A finished save has already moved on past this map, so the view is brought back
                // to the one to be pictured.
                game.HomeView<HomeMapUI>().MoveMapToTarget(map, false, 1, Ease.Flash, false);
                album.Take(game, $"map-{map + 1}-{(finished ? "finished" : "bare")}", after: 1.5f);
            }
        }
    }

    [Shots]
    public static void Offers(Album album)
    {
        using var game = album.Start(Saves.AtLevel(12).WithCoins(640));
        game.WaitForScene("Home");
        game.Run(1);
        var bags = game.GetSystem<GiftBagSystem>();
        // The offers that opened by themselves are hidden first, so that the bags below are
        // pictured one at a time. The list is a copy, so switching pages off cannot disturb the
        // search.
        foreach (var page in Scenes.Root.GetAllInChildren<GiftOfferPage>().ToList())
            page.SetActive(false);
        game.Run(1);

        var popups = game.HomeView<PopPageOrAnim>();
        popups.GiftBag1.SetActive(true);
        album.Take(game, "gift-bag-timed");
        popups.GiftBag1.SetActive(false);
        // The chapter's bag is chosen before its page is activated, so the data is in place when
        // the page appears.
        bags.ChapterGiftBagData = bags.GetChapterGiftBag();
        popups.GiftBag2.SetActive(true);
        album.Take(game, "gift-bag-chapter");
        popups.GiftBag2.SetActive(false);

        App.Instance.LevelModel.MaxUnlockLevel.Value = 20;
        game.GetSystem<RatingSystem>().CheckAndShowRating();
        album.Take(game, "dialog-rating");
        game.Tap<RatingStarDialog>("Star4");
        album.Take(game, "dialog-rating-four-stars", after: 0.3f);
        // The simple dialog is activated directly instead of being reached through the rating
        // check, so the star dialog has to be put away by hand.
        DialogManager.Instance.GetDialog<RatingStarDialog>().Deactivate();
        DialogManager.Instance.GetDialog<RatingSimpleDialog>().Activate();
        album.Take(game, "dialog-rating-simple");
    }

    [Shots]
    public static void ReturnHome(Album album)
    {
        using var game = album.Start(Saves.AtLevel(6).WithActionPoints(5).WithCoins(300));
        game.WaitForScene("Home");
        album.Take(game, "home-tutorial-1", after: 1.5f);
        game.Tap(Scenes.Find("BottomBar/Row/Map")!.ScreenRect.Center);
        album.Take(game, "home-tutorial-2", after: 1.5f);

        // The values are remembered before they change. The return home then has a difference to
        // play, 300 to 360 coins and 5 to 6 action points; called after the changes, it would
        // remember the new values and leave none.
        game.GetSystem<PopPageOrAnimSystem>().EnterGameSaveTempValue();
        App.Instance.CurrencyModel.Coin.Value = 360;
        App.Instance.CurrencyModel.ActionPoints.Value = 6;
        App.Instance.BackHome();
        game.WaitForScene("Home");
        album.Take(game, "home-return-coins", after: 0.9f);
        album.Take(game, "home-return-action-points", after: 1.2f);
    }
}
