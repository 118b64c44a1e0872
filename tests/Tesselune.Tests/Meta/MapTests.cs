/*
 * Plays the home map through saves, taps and purchases, and reads the result from the views, the
 * saved preferences and MapSystem. Progress is one run of point numbers across the maps, kept as
 * bits in a list of ints. Buying a map's last point moves the progress on and opens a reward box,
 * whose claim leads to a show and then a card. One helper prepares a first map with a single point
 * left, and another checks that the picture covers the screen.
 */
using System.Xml.Linq;

namespace Tesselune.Tests.Meta;

public class MapTests
{
    /// <summary>
    /// Saves and expected texts are built from this number, so it has to agree with the map data;
    /// the test that counts the points compares it with FirstPointOf(1).
    /// </summary>
    private const int PointsOfFirstMap = 8;

    private static MapSystem Maps => App.Instance.GetSystem<MapSystem>();

    /// <summary>
    /// A point of the first map costs 3, so 7 action points leave 4. Point 0 is bit 0 of the first
    /// int, which makes the saved text 1,0,0.
    /// </summary>
    [Fact]
    public void TheFirstPointIsSavedOnlyWhenBoughtAndCostsItsMapsPrice()
    {
        using var game = TestGame.Start(Saves.AtLevel(10).WithActionPoints(7));
        game.WaitForScene("Home");
        game.TurnHomePage(0);
        Assert.False(Preferences.HasKey("MapCollectLabel"));

        game.BuyPoint(0);

        Assert.Equal("1,0,0", Preferences.GetString("MapCollectLabel"));
        Assert.Equal(4, game.ActionPoints);
        Assert.Equal(1, Maps.CurrentMapUnlockStripNumber.Value);
        Assert.True(game.HomeView<HomeMapUI>().Maps[0].CollectPoint[0].IsCollect);
    }

    /// <summary>
    /// With 2 action points against a price of 3 the press ends at the tip page, and neither the
    /// balance nor the unlock count moves.
    /// </summary>
    [Fact]
    public void TooFewActionPointsOpenTheTipAndChangeNothing()
    {
        using var game = TestGame.Start(Saves.AtLevel(10).WithActionPoints(2));
        game.WaitForScene("Home");
        game.TurnHomePage(0);

        game.BuyPoint(0);

        Assert.True(game.IsShown<ActionPointTipPage>());
        Assert.Equal(2, game.ActionPoints);
        Assert.Equal(0, Maps.GetUnlockMapIconNumber());
        game.Tap<ActionPointTipPage>("Close");
        game.WaitUntil(() => !game.IsShown<ActionPointTipPage>());
    }

    [Fact]
    public void APressBesideTheConfirmBoxClosesIt()
    {
        using var game = TestGame.Start(Saves.AtLevel(10).WithActionPoints(7));
        game.WaitForScene("Home");
        game.TurnHomePage(0);
        var point = game.HomeView<HomeMapUI>().Maps[0].CollectPoint[0];
        game.Tap(point.Node.Find("Group/CollectPoint")!);
        Assert.True(point.ConfirmBox.ActiveSelf);

        game.Run(0.5f);
        // The press lands 500 above the centre of the screen, clear of the box. It counts as a
        // refusal: the collect button is back and the 7 points are untouched.
        game.Tap(Screen.Size / 2 + new Vector2(0, 500));

        Assert.False(point.ConfirmBox.ActiveSelf);
        Assert.True(point.Node.Find("Group/CollectPoint")!.ActiveSelf);
        Assert.Equal(7, game.ActionPoints);
    }

    /// <summary>
    /// The first purchase leaves 4 of the 7 action points. The tick then spends 3 more and leaves
    /// 1, while the cross leaves 4 and the point uncollected.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "Sure")] // the well, then the windmill's tick
    [InlineData(3, 0, "Cancel")] // the apple tree, then the cottage's cross
    public void AConfirmBoxStandsAboveTheDecorationsBoughtBeforeIt(int bought, int tapped, string buttonName)
    {
        using var game = TestGame.Start(Saves.AtLevel(10).WithActionPoints(7));
        game.WaitForScene("Home");
        game.TurnHomePage(0);
        game.BuyPoint(bought);
        game.Run(1);
        var map = game.HomeView<HomeMapUI>().Maps[0];
        var (decoration, point) = (map.CollectPoint[bought].Node.Find("Decoration")!, map.CollectPoint[tapped]);

        game.Tap(point.Node.Find("Group/CollectPoint")!);
        game.Run(0.5f);
        var button = point.ConfirmBox.Find($"Row/{buttonName}")!;
        // The overlap runs from the larger of the two lower corners to the smaller of the two
        // upper ones. If the rectangles lay apart a side would come out negative, so asking for
        // more than 10 both ways also proves that they meet.
        var corner = Vector2.Max(button.ScreenRect.Min, decoration.ScreenRect.Min);
        var covered = new Rect(corner, Vector2.Min(button.ScreenRect.Max, decoration.ScreenRect.Max) - corner);
        Assert.True(covered.Width > 10 && covered.Height > 10, $"{buttonName} at {button.ScreenRect} lies clear of the decoration at {decoration.ScreenRect}");
        var drawn = map.Node.SelfAndDescendants().ToList();
        // A later place in this list stands for being drawn later, so the box has to follow the
        // last decoration of the whole map, not only the one it overlaps.
        Assert.True(drawn.IndexOf(point.ConfirmBox) > drawn.FindLastIndex(node => node.Name == "Decoration"), "A decoration is drawn over the confirm box");

        // Drawing order does not tell who receives a press, so the handler under the overlap is
        // checked separately.
        Assert.Equal(button, (Raycast.PressHandlerAt(covered.Center) as Component)?.Node);

        game.Tap(covered.Center);
        game.Run(1);
        Assert.False(point.ConfirmBox.ActiveSelf);
        Assert.Equal(buttonName == "Sure", point.IsCollect);
        Assert.Equal(buttonName == "Sure" ? 1 : 4, game.ActionPoints);
    }

    /// <summary>
    /// Point n is bit n % 32 of element n / 32: 32 is bit 0 of element 1, and 95 is bit 31 of
    /// element 2. Bit 31 is the sign bit, so the word then reads int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(31, 0, int.MinValue)]
    [InlineData(32, 1, 1)]
    [InlineData(95, 2, int.MinValue)]
    public void APointIsOneBitOfTheSavedList(int point, int element, int word)
    {
        List<int> list = [0, 0, 0];
        MapSystem.SetBitValue(list, point, true);
        Assert.Equal(word, list[element]);
        Assert.True(MapSystem.GetBitValue(list, point));
        Assert.False(MapSystem.GetBitValue(MapSystem.SetBitValue(list, point, false), point));
        // Bit 1024 would fall in element 32, which a list of 40 ints has, so the exception comes
        // from a limit on point numbers and not from the list's own bounds.
        Assert.Throws<ArgumentOutOfRangeException>(() => MapSystem.GetBitValue([.. Enumerable.Repeat(0, 40)], 1024));
    }

    [Fact]
    public void ABrokenSaveIsPaddedAndClamped()
    {
        // The saved text holds one int instead of three, with only the sign bit set, which is
        // point 31. Zeros fill the list, the map number falls to the map count and the selection
        // rises to 0. The strip number and the pending box are dropped, not cut to the nearest
        // allowed value.
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12)
            .WithPlain("MapCollectLabel", "-2147483648").With("GetMapNumber", 99).With("SelectMapIndex", -4).With("MapSystem_PendingMapBox", 40)
            .With("MapSystem_CurrentMapUnlockStripNumber", 5000));

        Assert.Equal([int.MinValue, 0, 0], Maps.MapCollectLabel);
        Assert.True(Maps.GetMapCollectData(31));
        Assert.Equal(Maps.MapCount, Maps.GetMapNumber.Value);
        Assert.Equal(0, Maps.SelectMapIndex.Value);
        Assert.Equal(0, Maps.CurrentMapUnlockStripNumber.Value);
        Assert.False(Maps.HasPendingMapBox);
    }

    /// <summary>
    /// Point numbers run on from map to map, so the sum of the counts has to stay within MaxPoints.
    /// The total price multiplies each map's count by that map's own price per point.
    /// </summary>
    [Fact]
    public void TheMapsHoldSixPlacesOfEightToTwelvePointsThatFitTheSave()
    {
        using var game = TestGame.StartOnEmptyScene();
        var counts = Enumerable.Range(0, Maps.MapCount).Select(Maps.PointCountOf).ToList();

        Assert.Equal(6, counts.Count);
        Assert.All(counts, count => Assert.InRange(count, 8, 12));
        Assert.InRange(counts.Sum(), 1, MapSystem.MaxPoints);
        Assert.Equal(PointsOfFirstMap, Maps.FirstPointOf(1));
        Assert.InRange(MapDataConfig.Instance.All[0].ActionPoint, 1, 5);
        var price = Enumerable.Range(0, Maps.MapCount).Sum(map => counts[map] * MapDataConfig.Instance.All[map].ActionPoint);
        Assert.InRange(price, 200, 600);
    }

    /// <summary>
    /// The purchase itself moves the progress on: map number and selection become 1 and the strip
    /// count 0 while the box still shows 8/8. The reward stays pending until claimed, so the box
    /// returns after a killed restart and pays 200 coins. After the claim a restart brings neither
    /// box nor coins.
    /// </summary>
    [Fact]
    public void AFinishedMapsBoxSurvivesAQuitAndIsPaidOnce()
    {
        using var game = OnTheFirstMapWithOnePointLeft(save => save.WithActionPoints(8).WithCoins(0));

        game.BuyPoint(PointsOfFirstMap - 1);
        game.WaitFor<HomeBoxRewardPanel>();
        Assert.True(game.Shows($"{PointsOfFirstMap}/{PointsOfFirstMap}"));
        Assert.Equal((1, 1, 0), (Maps.GetMapNumber.Value, Maps.SelectMapIndex.Value, Maps.CurrentMapUnlockStripNumber.Value));
        Assert.Equal(5, game.ActionPoints);

        game.Restart(killed: true);
        game.WaitForScene("Home");
        game.Tap<HomeBoxRewardPanel>("claim");
        Assert.Equal(200, game.Coins);

        game.WaitFor<DecorativeFinish>(seconds: 20);
        game.Tap<DecorativeFinish>("Dimmer");
        game.WaitUntil(() => !game.HomeView<HomeMapUI>().GlobeMask.ActiveSelf && !game.IsShown<DecorativeFinish>());
        Assert.True(Maps.UnlockNewMap);
        Assert.True(game.HomeView<HomeMapUI>().Maps[1].Slot.ActiveInHierarchy);

        game.Restart();
        game.WaitForScene("Home");
        game.Run(2);
        Assert.False(game.IsShown<HomeBoxRewardPanel>());
        Assert.Equal(200, game.Coins);
    }

    /// <summary>
    /// With 8 points the quarters lie at 2, 4, 6 and 8. One point reaches none of them, and 7 is
    /// past the third but short of the fourth, so 3 lamps are lit.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 2)]
    [InlineData(7, 3)]
    public void TheBoxBarLightsALampAtEachQuarterOfTheMap(int bought, int lamps)
    {
        using var game = TestGame.Start(Saves.AtLevel(10).WithMaps(0, bought, bought));
        game.WaitForScene("Home");
        game.TurnHomePage(0);

        var bar = game.HomeView<MapBoxSliderBar>();
        Assert.Equal(lamps, bar.Node.GetAllInChildren<Image>().Count(image => image.Node.Name == "lamp_on"));
        Assert.True(game.Shows($"{bought}/{PointsOfFirstMap}"));
    }

    [Fact]
    public void LeavingDuringTheFinishedMapShowEndsItQuietly()
    {
        using var game = OnTheFirstMapWithOnePointLeft(save => save.WithActionPoints(3));
        game.BuyPoint(PointsOfFirstMap - 1);
        game.Tap<HomeBoxRewardPanel>("claim");
        game.Run(3);

        // The scene is replaced while the show is under way. The 12 seconds at home give a
        // leftover step time to open the card or the globe mask, and neither may be there.
        SceneManager.LoadScene("Loading");
        game.WaitForScene("Home");
        game.Run(12);

        Assert.False(game.IsShown<DecorativeFinish>());
        Assert.False(game.HomeView<HomeMapUI>().GlobeMask.ActiveSelf);
        Assert.Equal(1, Maps.GetMapNumber.Value);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheMapFillsEveryShapeInColourAtRestAndWhileTheShowLooksAhead(int width, int height)
    {
        using var game = OnTheFirstMapWithOnePointLeft(save => save.WithActionPoints(3), (width, height));
        AssertTheMapFillsTheScreen(game, "at rest");

        game.BuyPoint(PointsOfFirstMap - 1);
        game.Tap<HomeBoxRewardPanel>("claim");
        game.Run(8.2f);
        AssertTheMapFillsTheScreen(game, "looking ahead");
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheMapsButtonsCoverNeitherAPinNorADecorationOfAnyMap(int width, int height)
    {
        // A decoration's picture has a clear margin inside its box; what is drawn is about three quarters of it.
        const float DrawnShare = 0.75f;
        // These counts feed the saves, so they have to agree with the map data, or a save would
        // not end exactly at a map's border.
        int[] pointsPerMap = [8, 9, 10, 10, 11, 12];
        for (var map = 0; map < pointsPerMap.Length; map++)
        {
            foreach (var finished in (bool[])[false, true])
            {
                // A finished map includes its own points. For map 1 that makes 2 maps and 8 + 9 =
                // 17 points, against 1 map and 8 points when it is untouched.
                var before = pointsPerMap.Take(map + (finished ? 1 : 0)).Sum();
                using var game = TestGame.Start(Saves.AtLevel(10).WithMaps(map + (finished ? 1 : 0), before, 0), new() { WindowSize = (width, height) });
                game.WaitForScene("Home");
                game.TurnHomePage(0);
                var page = game.HomeView<HomeMapUI>();
                // A save with the map finished already stands past it, so the page is moved to the
                // map under test before anything is measured.
                page.MoveMapToTarget(map, false, 1, Ease.Flash, false);
                game.Run(1);

                // On a finished map each point's box is shrunk about its centre. On an untouched
                // one only nodes with a Graphic count, since other nodes have a rectangle but draw
                // nothing.
                var shown = finished
                    ? page.Maps[map].CollectPoint.Select(point => (point.Node.Path, Rect: Rect.Around(point.Node.ScreenRect.Center, point.Node.ScreenRect.Size * DrawnShare)))
                    : page.Maps[map].CollectPoint.SelectMany(point => point.Node.Find("Group")!.SelfAndDescendants())
                        .Where(node => node.GetComponent<Graphic>() is not null)
                        .Select(node => (node.Path, Rect: node.ScreenRect));
                foreach (var button in new[] { page.PreviewButton, page.StartButton })
                    Assert.All(shown, part => Assert.False(part.Rect.Overlaps(button.ScreenRect), $"{button.Name} covers {part.Path} on map {map}."));
            }
        }
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheMapBoxStandsBetweenTheBarsItDims(int width, int height)
    {
        using var game = OnTheFirstMapWithOnePointLeft(save => save.WithActionPoints(3), (width, height));
        game.BuyPoint(PointsOfFirstMap - 1);
        game.Reach<HomeBoxRewardPanel>("claim");

        // Y grows upwards, so a button is clear when its lowest edge lies above the top of what is
        // beneath it, and the title when its top lies below the bottom of the box bar.
        var beneath = new[] { game.Find<HomeMainUI>("BottomBar")!, game.HomeView<HomeMapUI>().StartButton };
        foreach (var name in new[] { "claim", "claim_double" })
        {
            var button = game.Find<HomeBoxRewardPanel>(name)!.ScreenRect;
            Assert.All(beneath, below => Assert.True(button.Min.Y > below.ScreenRect.Max.Y, $"{name} reaches down to {button.Min.Y}, {below.Name} up to {below.ScreenRect.Max.Y}."));
        }

        var title = game.HomeView<HomeBoxRewardPanel>().Node.GetAllInChildren<Text>().Single(text => text.Value == Loc.Text("map_box_title")).Node.ScreenRect;
        var bar = game.HomeView<MapBoxSliderBar>().Node.ScreenRect;
        Assert.True(title.Max.Y < bar.Min.Y, $"The title reaches up to {title.Max.Y}, the box bar down to {bar.Min.Y}.");
    }

    [Fact]
    public void NoMapsMoonStandsInTheStripsThatTheSidesOfAWideScreenMirror()
    {
        // Beside the map a screen wider than it shows a mirror of the art's outer strips, where a moon would show twice.
        var strip = (MapLayout.WidestView - MapLayout.Width) / 2;
        var places = Directory.GetDirectories(Path.Combine(Repository.Content, "art", "maps"));
        Assert.Equal(6, places.Length);
        foreach (var file in places.SelectMany(place => new[] { "base", "finished" }.Select(art => Path.Combine(place, $"{art}.svg"))))
        {
            // Single throws when the art has no element with this id or more than one, so a
            // drawing without a marked moon fails the test.
            var moon = XDocument.Load(file).Descendants().Single(element => (string?)element.Attribute("id") == "moon");
            foreach (var disc in moon.Elements())
            {
                // A disc may be a circle or an ellipse: a missing r reads as null and falls back
                // to rx. If cx is missing, or both radii are, the cast throws.
                var (x, radius) = ((float)disc.Attribute("cx")!, (float?)disc.Attribute("r") ?? (float)disc.Attribute("rx")!);
                Assert.True(x - radius > strip && x + radius < MapLayout.Width - strip, $"The moon of {file} reaches from {x - radius} to {x + radius}.");
            }
        }
    }

    [Fact]
    public void TheMapListSlidesInClearOfTheEdgeAndALockedMapStaysShut()
    {
        using var game = TestGame.Start(Saves.AtLevel(10));
        game.WaitForScene("Home");
        game.TurnHomePage(0);
        game.Tap<HomeMapUI>("MapPreviewButton");
        game.Run(1);
        var panel = game.Find<MapPreview>("Panel")!;
        Assert.InRange(panel.ScreenRect.Min.X, 1, Screen.Width - panel.ScreenRect.Width);

        // Map 1 is still locked, so the tap brings only the message: the list stays open and the
        // selection stays at 0.
        game.Tap(game.HomeView<MapPreview>().Icons[1].Node);
        Assert.True(game.Shows(Loc.Text("not_unlocked")));
        game.Run(1);
        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal(0, Maps.SelectMapIndex.Value);

        game.Tap<MapPreview>("Close");
        game.Run(1);
        Assert.False(panel.ActiveInHierarchy);
        Assert.True(game.HomeView<HomeMapUI>().PreviewButton.ActiveInHierarchy);
    }

    [Fact]
    public void TheFinishedMapsCardHidesTheWordsOfTheMapUntilItIsTappedAway()
    {
        using var game = OnTheFirstMapWithOnePointLeft(save => save.WithActionPoints(3), (540, 1260));
        var ahead = Loc.Text("continue_Adventure");
        Assert.True(game.Shows(ahead));

        game.BuyPoint(PointsOfFirstMap - 1);
        game.Tap<HomeBoxRewardPanel>("claim");
        game.WaitFor<DecorativeFinish>(seconds: 20);
        game.Run(0.5f);
        Assert.False(game.Shows(ahead));

        game.Tap<DecorativeFinish>("Dimmer");
        // The words may return later than the tap, because the map's animation has to end first;
        // hence the wait until it is disabled.
        game.WaitUntil(() => !game.HomeView<HomeMapUI>().MapAnimation.Enabled, seconds: 10);
        game.Run(1);
        Assert.True(game.Shows(ahead));
    }

    private static void AssertTheMapFillsTheScreen(TestGame game, string when)
    {
        // Images without a sprite or in the grey material are left out, so a spot covered by grey
        // alone counts as bare.
        var pictures = game.HomeView<HomeMapUI>().Node.Find("MapScroll")!.SelfAndDescendants()
            .Where(node => node.ActiveInHierarchy && node.GetComponent<Image>() is { Sprite: not null, Material: not Material.Grey })
            .Select(node => node.ScreenRect)
            .ToList();
        // Points a hair inside the screen's edges, the edges included.
        static float Share(int step) => Math.Clamp(step / 20f, 0.002f, 0.998f);
        // The grid has 21 by 21 points, 5 percent of the screen apart, and each has to lie in at
        // least one picture.
        for (var x = 0; x <= 20; x++)
        {
            for (var y = 0; y <= 20; y++)
            {
                var point = Screen.Size * new Vector2(Share(x), Share(y));
                Assert.True(pictures.Exists(rect => rect.Contains(point)), $"Nothing of the map in colour at {point} {when}.");
            }
        }
    }

    [Fact]
    public void TheMapIsWheeledAndDraggedUpAndDownButASidewaysDragTurnsThePage()
    {
        using var game = TestGame.Start(Saves.AtLevel(10).WithMaps(2, 17, 0));
        game.WaitForScene("Home");
        game.TurnHomePage(0);
        var middle = Screen.Size / 2;

        game.Wheel(middle, 4);
        game.Run(1);
        var wheeled = PlayerDataStorage.GetMapExitPosition();
        Assert.True(wheeled < -100, $"The map stands at {wheeled}.");

        // The wheel has taken the saved position below -100, and an upward drag has to raise it
        // again. Only the direction is checked, not the distance.
        game.Drag(middle, middle + new Vector2(0, 300));
        game.Run(1);
        Assert.True(PlayerDataStorage.GetMapExitPosition() > wheeled, $"{PlayerDataStorage.GetMapExitPosition()} after {wheeled}");

        // A quick drag of 600 to the left has to reach the pager instead of the map and take it
        // from page 0 to page 1.
        game.Drag(middle + new Vector2(300, 0), middle + new Vector2(-300, 0), 0.2f);
        game.Run(1);
        Assert.Equal(1, game.HomeView<HomeMainUI>().Slider.CurrentPageIndex);
    }

    // A player on the first map's page with the last point of the map still to buy.
    private static TestGame OnTheFirstMapWithOnePointLeft(Func<Save, Save> more, (int Width, int Height)? window = null)
    {
        // WithMaps takes the maps finished, the points bought in all and those bought on the
        // current map, here 0, 7 and 7. The caller supplies the action points through more, and
        // owns and disposes of the returned game.
        var game = TestGame.Start(more(Saves.AtLevel(10).WithMaps(0, PointsOfFirstMap - 1, PointsOfFirstMap - 1)), window is { } size ? new() { WindowSize = size } : null);
        game.WaitForScene("Home");
        game.TurnHomePage(0);
        return game;
    }
}
