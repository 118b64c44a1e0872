namespace Tesselune.Harness;

// The moves of a player on the home screen.
public sealed partial class TestGame
{
    public Home Home => Scenes.Find<Home>() ?? throw new HarnessException("The home scene is not shown.");

    public T HomeView<T>() where T : IElementComponent => Home.GetView<T>();

    /// <summary>Turns the home slider to a page by its tab: 0 the map, 1 the hall, 2 the collection.</summary>
    public void TurnHomePage(int page)
    {
        Tap<HomeMainUI>(new[] { "Map", "Hall", "Collect" }[page]);
        Run(1);
    }

    /// <summary>Taps the pin of a collect point, counted across all maps, and then its confirm button.</summary>
    public void BuyPoint(int number)
    {
        var point = HomeView<HomeMapUI>().Maps.SelectMany(map => map.CollectPoint).Single(icon => icon.LabelNumber == number);
        HomeView<HomeMapUI>().MoveMapToTarget(HomeView<HomeMapUI>().Maps.First(map => map.CollectPoint.Contains(point)).Index, false, 1, Ease.Flash, false);
        Run(0.8f);
        Tap(point.Node.Find("Group/CollectPoint")!);
        Tap(point.Node.Find("Confirm/Row/Sure")!);
    }
}

public static class HomeSaves
{
    /// <summary>So many maps finished, and the collect points numbered below <paramref name="collectedPoints"/> bought.</summary>
    public static Save WithMaps(this Save save, int finishedMaps, int collectedPoints, int pointsInCurrentMap)
    {
        var words = new int[3];
        for (var point = 0; point < collectedPoints; point++)
            words[point / 32] |= 1 << (point % 32);
        return save.WithPlain("MapCollectLabel", string.Join(',', words))
            .With("GetMapNumber", finishedMaps)
            .With("SelectMapIndex", Math.Min(finishedMaps, 5))
            .With("MapSystem_CurrentMapUnlockStripNumber", pointsInCurrentMap);
    }
}
