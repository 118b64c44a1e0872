namespace Tesselune.Tools.Gallery;

internal static class HomeShots
{
    private static readonly int[] PointsPerMap = [8, 9, 10, 10, 11, 12];

    [Shots]
    public static void Pages(Album album)
    {
        using var game = album.Start(Saves.AtLevel(12).WithCoins(1280).WithActionPoints(7));
        game.WaitForScene("Home");
        album.Take(game, "home-hall", after: 2);
        game.TurnHomePage(0);
        album.Take(game, "home-map");
        game.Tap(game.HomeView<HomeMapUI>().Maps[0].CollectPoint[0].Node.Find("Group/CollectPoint")!);
        album.Take(game, "home-map-confirm", after: 0.5f);
        game.TurnHomePage(2);
        album.Take(game, "home-collect");
        game.Tap<HomeCollectUI>("Chapters");
        album.Take(game, "home-collect-chapters");
    }

    [Shots]
    public static void Maps(Album album)
    {
        for (var map = 0; map < PointsPerMap.Length; map++)
        {
            var before = PointsPerMap.Take(map).Sum();
            foreach (var finished in (bool[])[false, true])
            {
                var save = Saves.AtLevel(40).WithMaps(map + (finished ? 1 : 0), before + (finished ? PointsPerMap[map] : 0), 0);
                using var game = album.Start(save);
                game.WaitForScene("Home");
                game.TurnHomePage(0);
                game.HomeView<HomeMapUI>().MoveMapToTarget(map, false, 1, Ease.Flash, false);
                album.Take(game, $"map-{map + 1}-{(finished ? "finished" : "bare")}", after: 1.5f);
            }
        }
    }
}
