/*
 * Opens the home screen and the pages over it in a real game, at many window sizes, and compares
 * the rectangles of what is shown. A typical test starts from a prepared save, taps its way to a
 * page, runs some time so that the movement ends, and then measures. Rectangles are in screen
 * units, so limits given in a design's own units are scaled by the shown width over the designed
 * width. Where overlap is intended, as with a dimmer over the hall, two screenshots with and
 * without a piece tell how much of it still shows. The helpers at the end do the measuring.
 */
namespace Tesselune.Tests.Meta;

/// <summary>What stands on the home screen at once keeps apart, on every shape of window.</summary>
public class HomeLayoutTests
{
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheGiftPagePowerUpsStandClearOfTheLivesStateAndOfTheirPanel(int width, int height)
    {
        using var game = AtHome(width, height, Saves.AtLevel(12));
        game.Tap<HomeHallUI>("Gift1");
        game.Run(1);

        var powerups = game.Find<GiftBagPage>("Powerups")!;
        Apart(powerups, game.Find<HomeMainUI>("LivesState")!);
        Apart(powerups, game.Find<GiftBagPage>("ribbon")!);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void AMoonstoneWonInALevelLandsOnItsIconAndLeavesTheCountInSight(int width, int height)
    {
        using var game = AtHome(width, height, Saves.AtLevel(12).WithActionPoints(2));
        // The save holds two points and the level brings the third, so a single moonstone has to
        // fly on the way home.
        game.ComeHomeFromALevel(() => App.Instance.CurrencyModel.ActionPoints.Value = 3);

        var count = game.Find<HomeMainUI>("ActionPoints")!.GetInChildren<Text>()!;
        var flights = 0;
        // The flight is over in moments, so it is checked frame by frame rather than at its end.
        while (game.IsOnTheWayHome)
        {
            foreach (var moonstone in CoinFlyAnim.Instance.Layer.SelfAndDescendants().Where(node => node.Name == "moonstone"))
            {
                flights++;
                // Only the middle of the count must stay free; the moonstone may touch the edge of
                // its box.
                Assert.False(moonstone.ScreenRect.Contains(count.Node.ScreenRect.Center), $"The flying moonstone at {moonstone.ScreenRect} hides the count");
            }
            game.Frame();
        }
        game.Run(1);
        // Without this the test would pass when nothing flew at all.
        Assert.True(flights > 0);
        Assert.Equal("3", count.Value);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheBooksClaimStandsClearOfTheLevelButtonAndTheBookBehindIt(int width, int height)
    {
        // Earned and shown bricks start out equal, so only the six won in the level are left to
        // animate, and they bring up the reward dialog.
        using var game = AtHome(width, height, Saves.AtLevel(12).With("ValuableBookSystem_AccGoldenBrick", 3).With("ValuableBookSystem_DisplayGoldenBrick", 3));
        game.ComeHomeFromALevel(() => game.GetSystem<ValuableBookSystem>().AddBrick(6));
        game.WaitFor<ValuableBookRewardDialog>();

        game.Reach<ValuableBookRewardDialog>("Claim");
        game.Run(0.5f);
        // Measured half a second after the button can be reached, when it should have come to
        // rest.
        var claim = game.Find<ValuableBookRewardDialog>("Claim")!;
        Apart(claim, game.Find<HomeHallUI>("LevelButton")!);
        Apart(claim, game.Find<ValuableBookBar>("Time")!);
        Apart(claim, game.Find<ValuableBookRewardDialog>("Reward")!);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheStoreChestsClaimStandsClearOfTheLevelButtonTheBookAndTheChest(int width, int height)
    {
        using var game = AtHome(width, height, Saves.AtLevel(12).WithCoins(100));
        game.StartAdsAndStore();
        game.Tap<HomeMainUI>("Coins");
        // The purchase takes two taps: the pack's own button, then the confirmation on the store
        // sheet, after which the chest appears.
        game.Tap(game.Find<StorePage>("Pack1")!.Find("Buy")!);
        game.Tap<LocalStoreSheet>("Buy");
        game.WaitFor<StoreChestRewardDialog>(seconds: 2);

        game.Reach<StoreChestRewardDialog>("Claim");
        game.Run(0.5f);
        var claim = game.Find<StoreChestRewardDialog>("Claim")!;
        Apart(claim, game.Find<HomeHallUI>("LevelButton")!);
        Apart(claim, game.Find<HomeHallUI>("ValuableBookBar")!);
        Apart(claim, game.Find<StoreChestRewardDialog>("Open")!);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void NothingOfTheLogoReadsAroundTheHeadlineOfARewardOverTheHomeScreen(int width, int height)
    {
        // The block ends the first game before the second one starts.
        using (var game = AtHome(width, height, Saves.AtLevel(12).With("ValuableBookSystem_AccGoldenBrick", 3).With("ValuableBookSystem_DisplayGoldenBrick", 3)))
        {
            game.ComeHomeFromALevel(() => game.GetSystem<ValuableBookSystem>().AddBrick(6));
            game.WaitFor<ValuableBookRewardDialog>();
            game.Reach<ValuableBookRewardDialog>("Claim");
            game.Run(1);
            AssertTheLogoDoesNotShow(game, "the book's reward");
        }

        using (var game = AtHome(width, height, Saves.AtLevel(12).WithCoins(100)))
        {
            game.StartAdsAndStore();
            game.Tap<HomeMainUI>("Coins");
            game.Tap(game.Find<StorePage>("Pack1")!.Find("Buy")!);
            game.Tap<LocalStoreSheet>("Buy");
            game.WaitFor<StoreChestRewardDialog>(seconds: 2);
            game.Reach<StoreChestRewardDialog>("Claim");
            game.Run(1);
            AssertTheLogoDoesNotShow(game, "the store's chest");
        }
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void ARewardOverTheHomeScreenDimsTheHallsSideButtonsTheBookAndTheLevelButtonAsDeeplyAsTheStoresChest(int width, int height)
    {
        using (var game = AtHome(width, height, Saves.AtLevel(12).With("ValuableBookSystem_AccGoldenBrick", 3).With("ValuableBookSystem_DisplayGoldenBrick", 3)))
        {
            // Pop-ups would darken the hall and make the reference too low, so they are closed
            // before it is measured.
            game.ClosePopUps();
            var plain = LightOfTheHall(game);
            game.ComeHomeFromALevel(() => game.GetSystem<ValuableBookSystem>().AddBrick(6));
            game.WaitFor<ValuableBookRewardDialog>();
            game.Reach<ValuableBookRewardDialog>("Claim");
            game.Run(1);
            AssertDimmed(plain, LightOfTheHall(game), "the book's reward");
        }

        using (var game = AtHome(width, height, Saves.AtLevel(12).WithCoins(100)))
        {
            game.ClosePopUps();
            // Each game takes its own reference, since the two saves differ and the hall may not
            // look the same.
            var plain = LightOfTheHall(game);
            game.StartAdsAndStore();
            game.Tap<HomeMainUI>("Coins");
            game.Tap(game.Find<StorePage>("Pack1")!.Find("Buy")!);
            game.Tap<LocalStoreSheet>("Buy");
            game.WaitFor<StoreChestRewardDialog>(seconds: 2);
            game.Reach<StoreChestRewardDialog>("Claim");
            game.Run(1);
            AssertDimmed(plain, LightOfTheHall(game), "the store's chest");
        }
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheSettingsStandClearOfTheEdgeAndTheLanguageListCoversNothingOfThemUntilALanguageIsChosen(int width, int height)
    {
        using var game = AtHome(width, height, Saves.AtLevel(12));
        game.Tap<HomeSittingPage>("Settings");
        game.Tap<HomeSittingPage>("settings_language");
        game.Run(0.5f);

        var panel = game.Find<HomeSittingPage>("Panel")!;
        var list = game.Find<HomeSittingPage>("Languages")!;
        // The list's own nodes are left out, because they lie in the list's area and would count
        // as overlaps.
        var entries = list.SelfAndDescendants().ToHashSet();
        // Only visible nodes that can be tapped or read matter; backgrounds and empty labels may
        // lie under the list.
        var shown = panel.SelfAndDescendants().Where(node => node.ActiveInHierarchy && !entries.Contains(node)
            && (node.GetComponent<Button>() is not null || node.GetComponent<Text>() is { Value.Length: > 0 }));
        foreach (var node in shown)
            Apart(node, list);
        // Y grows upwards, so the smaller Min.Y is the lower edge: the panel must reach more than
        // 40 units below the list.
        Assert.True(panel.ScreenRect.Min.Y < list.ScreenRect.Min.Y - 40, "The list runs into the panel's rim");
        // The margin of 20 belongs to a panel width of 700. A panel shown 350 wide needs more than
        // 10.
        Assert.True(Screen.Size.X - panel.ScreenRect.Max.X > 20 * panel.ScreenRect.Width / 700, $"The panel at {panel.ScreenRect} touches the screen's edge");

        game.Tap<HomeSittingPage>("cn");
        game.Run(0.5f);
        Assert.False(list.ActiveInHierarchy);
        // With the list closed, the entries it was laid over must be within reach again.
        game.Reach<HomeSittingPage>("settings_privacy");
        game.Reach<HomeSittingPage>("settings_mail");
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheHomeLessonHidesNeitherWhatItAsksToTapNorItsLabelNorTheLevelButtonNorTheMapsName(int width, int height)
    {
        using var game = TestGame.Start(Saves.AtLevel(6).WithActionPoints(5), new() { WindowSize = (width, height) });
        game.WaitForScene("Home");
        var levelButton = game.Find<HomeHallUI>("LevelButton")!;

        for (var step = 0; step < 3; step++)
        {
            var page = game.WaitFor<HomeTutorialPage>();
            game.Run(0.5f);
            // The page names its target by path, so the test follows the lesson without knowing
            // the three buttons.
            var target = Scenes.Find(page.ClickButtonPath)!;
            var (tip, hand) = (Named(page.Node, "Tip"), Named(page.Node, "hand"));
            var labels = target.SelfAndDescendants().Select(node => node.GetComponent<Text>()).OfType<Text>().Where(text => text.Value.Length > 0).ToList();
            Apart(tip, target);
            foreach (var label in labels)
            {
                // The letters are measured instead of the label's box, which may be wider than its
                // text.
                Assert.False(Ink(label).Overlaps(tip.ScreenRect), $"The tip of step {step} covers \"{label.Value}\"");
                Assert.False(Ink(label).Overlaps(hand.ScreenRect), $"The hand of step {step} covers \"{label.Value}\"");
            }
            // The first step points at something near the level button; the later ones play on the
            // map, where the title is what the hand could hide.
            if (step == 0)
                Apart(tip, levelButton);
            else
                Apart(hand, game.HomeView<HomeMapUI>().Maps[0].Node.Find("Title")!);

            // Tapping the target is what moves the lesson on, and after the third tap it must be
            // gone.
            game.Tap(target.ScreenRect.Center);
            game.Run(2);
        }
        Assert.False(game.IsShown<HomeTutorialUI>());
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheHomeLessonsTipHidesNoPinOfTheMapWhenItAsksToTapOneNorTheBoxThatAsksToBuy(int width, int height)
    {
        using var game = TestGame.Start(Saves.AtLevel(6).WithActionPoints(5), new() { WindowSize = (width, height) });
        game.WaitForScene("Home");
        var points = game.HomeView<HomeMapUI>().Maps[0].CollectPoint;

        for (var step = 0; step < 3; step++)
        {
            var page = game.WaitFor<HomeTutorialPage>();
            game.Run(0.5f);
            var tip = Named(page.Node, "Tip");
            // Step 1 must leave the pins visible and step 2 the boxes that ask to buy. Step 0 has
            // nothing to check here.
            var read = step switch
            {
                1 => points.Select(point => point.Node.Find("Group/CollectPoint")!),
                2 => points.Select(point => point.ConfirmBox),
                _ => [],
            };
            // Descendants are checked one by one, because a child can reach outside its parent's
            // rectangle.
            foreach (var part in read.Where(node => node.ActiveInHierarchy).SelectMany(node => node.SelfAndDescendants()))
            {
                // The tip's first child can also stand outside the tip's own box, so it is tested
                // separately, and only while it is switched on.
                Assert.False(tip.ScreenRect.Overlaps(part.ScreenRect) || (tip.Children[0].ActiveSelf && tip.Children[0].ScreenRect.Overlaps(part.ScreenRect)),
                    $"The tip of step {step} at {tip.ScreenRect} hides {part.Path} at {part.ScreenRect}");
            }
            game.Tap(Scenes.Find(page.ClickButtonPath)!.ScreenRect.Center);
            game.Run(2);
        }
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheStorePanelIsAsWideAsItsCards(int width, int height)
    {
        using var game = AtHome(width, height, Saves.AtLevel(12));
        game.Tap<HomeMainUI>("Coins");
        game.Run(1);

        var (panel, pack) = (game.Find<StorePage>("Panel")!.ScreenRect, game.Find<StorePage>("Pack1")!.ScreenRect);
        // The size on screen of one unit of the card's design, which makes the limits below hold
        // at any window size.
        var unit = pack.Width / StoreBagIcon.Width;
        // The panel is 40 to 80 units wider than a card. As both share a centre, that is 20 to 40
        // on each side.
        Assert.InRange((panel.Width - pack.Width) / unit, 40, 80);
        Assert.InRange(panel.Center.X - pack.Center.X, -1, 1);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheSettingsGearShowsNeitherBesideTheStoresCloseButtonNorOverAnOffer(int width, int height)
    {
        using var game = AtHome(width, height, Saves.AtLevel(12));
        var gear = game.Find<HomeSittingPage>("Settings")!;
        game.Tap<HomeMainUI>("Coins");
        game.Run(1);
        var close = game.Find<StorePage>("Close")!.ScreenRect;
        // The gear may lie exactly under the close button, where it is hidden, or fully apart from
        // it. A partial overlap would let a sliver show.
        Assert.True(close == gear.ScreenRect || !close.Overlaps(gear.ScreenRect), $"The gear at {gear.ScreenRect} peeks out beside {close}");
        game.Tap<StorePage>("Close");
        game.Run(1);

        game.Tap<HomeHallUI>("Gift1");
        game.Run(1);
        // No tap point means that the offer covers the gear completely for the player's finger.
        Assert.Null(TestHost.TapPoint(gear));
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void AChaptersStoryAndItsUnlockHintStayInsideTheFrameOfTheirCard(int width, int height)
    {
        using var game = AtHome(width, height, Saves.AtLevel(12));
        game.TurnHomePage(2);
        game.Tap<HomeCollectUI>("Chapters");
        var cards = game.HomeView<HomeCollectUI>().ChapterIcons;
        game.Tap(Named(cards[0].Node, "Detail"));
        // The second card is still locked, so tapping its lock brings up the hint rather than the
        // story.
        game.Tap(cards[1].Node.Find("Locked/LockButton")!);
        game.Run(0.6f);

        Inside(Named(cards[0].Node, "Story"), cards[0].Node);
        Inside(Named(cards[1].Node, "Hint"), cards[1].Node);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheCollectionsListsRunDownToTheTabBar(int width, int height)
    {
        using var game = AtHome(width, height, Saves.AtLevel(12));
        game.TurnHomePage(2);

        var tabBar = game.Find<HomeMainUI>("BottomBar")!.ScreenRect;
        foreach (var (tab, list) in (ReadOnlySpan<(string, string)>)[("FinishedMaps", "Maps"), ("Chapters", "ChapterList")])
        {
            game.Tap<HomeCollectUI>(tab);
            var bottom = game.Find<HomeCollectUI>(list)!.ScreenRect.Min.Y;
            // The list's lower edge must meet the tab bar's upper edge to within one unit,
            // allowing for rounding but neither a gap nor an overlap.
            Assert.True(Math.Abs(bottom - tabBar.Max.Y) < 1, $"The {list} list ends at {bottom}, the tab bar at {tabBar.Max.Y}");
        }
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void TheLivesPagesCoinPriceReadsInOneEvenLineClearOfThePillsRoundEnds(SystemLanguage language)
    {
        using var game = TestGame.StartAtHome(Saves.AtLevel(12), new() { Language = language });
        game.Tap<HomeMainUI>("Lives");
        game.Run(1);

        var pill = game.Find<ManualValuePage>("CoinBuy")!;
        var unit = pill.ScreenRect.Width / pill.Width;
        // Gathers the visible pieces of the price from left to right: a text counts by its
        // letters, an image by its box, and a node with neither is dropped.
        var pieces = Named(pill, "Face").SelfAndDescendants()
            .Select(node => node.GetComponent<Text>() is { Value.Length: > 0 } text ? Ink(text) : node.GetComponent<Image>() is not null ? node.ScreenRect : (Rect?)null)
            .OfType<Rect>().OrderBy(piece => piece.X).ToList();
        // The free space at both ends, in the pill's own units, so one set of limits serves
        // whatever the scale.
        var (left, right) = ((pieces[0].X - pill.ScreenRect.X) / unit, (pill.ScreenRect.Max.X - pieces[^1].Max.X) / unit);
        var gaps = pieces.Zip(pieces.Skip(1), (one, next) => (next.X - one.Max.X) / unit).ToList();

        var layout = $"ends {left:0} and {right:0}, gaps {string.Join(", ", gaps.Select(gap => $"{gap:0}"))} of {pill.Width}";
        // The round ends have a radius of about half the height. Keeping a third of it free holds
        // the pieces out of the curve; a pill 90 high needs 30.
        Assert.True(Math.Min(left, right) >= pill.Height / 3, $"A piece stands in a round end: {layout}");
        Assert.True(Math.Abs(left - right) <= 6, $"The price is off the pill's centre: {layout}");
        // A smallest gap above zero also rules out pieces that touch or overlap.
        Assert.True(gaps.Max() - gaps.Min() <= 6 && gaps.Min() > 0, $"The gaps are uneven: {layout}");
    }

    [Theory]
    [InlineData("Coins", "Coins,Lives")]
    [InlineData("Lives", "Coins")]
    [InlineData("SavingPot", "Coins")]
    public void APageOverTheHomeScreenLaysItsCountersOverTheHomeScreens(string opener, string counters)
    {
        using var game = AtHome(540, 960, Saves.AtLevel(12));
        // Some openers sit on the main bar and others in the hall, so the hall is tried when the
        // bar has none.
        game.Tap(game.Find<HomeMainUI>(opener) ?? game.Find<HomeHallUI>(opener)!);
        game.Run(1);

        // Single fails when a second dialog is open, so the counters are sure to belong to the
        // page just opened.
        var page = DialogManager.ListActiveDialog.Single().Node;
        // The page draws its own copy of each counter over the one beneath. Any difference in
        // place or size would show both.
        foreach (var counter in counters.Split(','))
            Assert.Equal(game.Find<HomeMainUI>(counter)!.ScreenRect, Named(page, counter).ScreenRect);
    }

    private static TestGame AtHome(int width, int height, Save save) => TestGame.StartAtHome(save, new() { WindowSize = (width, height) });

    // What each piece of the hall that no reward needs adds to the picture: how much its pixels change, all told, when it is taken away.
    private static Dictionary<string, double> LightOfTheHall(TestGame game)
    {
        var pieces = new[] { "Gift1", "Gift2", "RemoveAds", "SavingPot", "WinStreak", "LevelButton", "ValuableBookBar" }
            .Select(name => game.Find<HomeHallUI>(name)!);
        // The pieces are measured one at a time, so the change in a box comes from its own piece.
        return pieces.ToDictionary(piece => piece.Name, piece => WhatItAdds(game, piece).Total);
    }

    // How the pixels of a piece's box change when the piece is taken away: all told, and at the most for one channel.
    private static (double Total, int Most) WhatItAdds(TestGame game, Node piece)
    {
        using var with = game.Screenshot();
        piece.ActiveSelf = false;
        using var without = game.Screenshot();
        // Put back at once, so the next measurement and the rest of the test see the whole hall
        // again.
        piece.ActiveSelf = true;

        // Layout works in screen units and the picture in window pixels, so the box is converted
        // before pixels are read.
        var box = piece.ScreenRect.Transformed(Screen.ToWindow);
        var (total, most) = (0d, 0);
        // The limits keep the loop inside the picture when a box hangs over its edge. A box
        // entirely outside gives no rounds and a result of zero.
        for (var y = (int)MathF.Max(0, box.Y); y < MathF.Min(with.Height, box.Max.Y); y++)
        {
            for (var x = (int)MathF.Max(0, box.X); x < MathF.Min(with.Width, box.Max.X); x++)
            {
                var (one, other) = (with.GetPixel(x, y), without.GetPixel(x, y));
                // A pixel going from (200, 100, 50) to (180, 100, 55) changes by 20, 0 and 5: it
                // adds 25 to the total and offers 20 as the most.
                int[] changes = [Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)];
                (total, most) = (total + changes.Sum(), Math.Max(most, changes.Max()));
            }
        }
        return (total, most);
    }

    // A reward's dimmer lets through no more than a fifth of a piece's light, as the store's chest does; a quarter allows for the motion between the two pictures.
    private static void AssertDimmed(Dictionary<string, double> plain, Dictionary<string, double> under, string reward)
    {
        const double MostShare = 0.25;
        // A piece that adds 1000 to the plain hall may add up to 250 under the reward. Both
        // dictionaries come from LightOfTheHall and so share their keys.
        foreach (var (piece, light) in plain)
            Assert.True(under[piece] <= MostShare * light, $"{piece} keeps {under[piece] / light:P0} of its light under {reward}");
    }

    // What the home screen's logo adds to the picture: the most that a pixel of its box changes when the logo is taken away.
    private static void AssertTheLogoDoesNotShow(TestGame game, string over)
    {
        const int MostChange = 10;
        // The strongest single change is judged, not the total, since a total grows with the size
        // of the box and says little about whether letters can be read.
        var most = WhatItAdds(game, game.Find<HomeHallUI>("Logo")!).Most;
        Assert.True(most <= MostChange, $"The logo reads through under {over}: its pixels change by up to {most}.");
    }

    /// <summary>
    /// The root itself is searched too. First throws when no node has the name, so a renamed node
    /// fails the test.
    /// </summary>
    private static Node Named(Node root, string name) => root.SelfAndDescendants().First(node => node.Name == name);

    // Where a label's letters stand in its box, at the middle of it.
    private static Rect Ink(Text label) =>
        Rect.Around(label.Node.ScreenRect.Center, label.PreferredSize * label.Node.ScreenRect.Width / label.Node.Width);

    // A card's frame and a little air beside it, in the card's units.
    private static void Inside(Node box, Node card, float frame = 40)
    {
        // The frame is given in the card's units. On a card designed 800 wide and shown at 400, 40
        // becomes 20.
        var air = new Vector2(frame * card.ScreenRect.Width / card.Width);
        var inside = new Rect(card.ScreenRect.Min + air, card.ScreenRect.Size - 2 * air);
        // For upright rectangles, having both opposite corners inside means that the whole box is
        // inside.
        Assert.True(inside.Contains(box.ScreenRect.Min) && inside.Contains(box.ScreenRect.Max),
            $"{box.Path} at {box.ScreenRect} runs over the frame of its card, whose inside is {inside}");
    }

    /// <summary>
    /// The message gives both paths and rectangles, so a failure at one window size can be
    /// understood without running it again.
    /// </summary>
    private static void Apart(Node one, Node other) =>
        Assert.False(one.ScreenRect.Overlaps(other.ScreenRect), $"{one.Path} at {one.ScreenRect} overlaps {other.Path} at {other.ScreenRect}");
}
