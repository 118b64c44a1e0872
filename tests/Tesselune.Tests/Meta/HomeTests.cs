/*
 * Drives the home scene of a running game and checks both what the player sees and what the
 * systems behind it hold. A test builds a save, starts a game on it, reaches the home scene and
 * then acts through taps and page turns before it asserts. Run and the wait calls let game time
 * pass between an action and its check, because the screen needs time to react. Some state is read
 * through statics such as App.Instance and DialogManager.Instance, so those reads need a started
 * game.
 */
namespace Tesselune.Tests.Meta;

public class HomeTests
{
    /// <summary>
    /// A map point costs 3 action points: the player starts with 5 and has 2 left once the three
    /// steps are done. The restart checks that the finished tutorial is remembered and does not
    /// come up again.
    /// </summary>
    [Fact]
    public void ANewPlayerAtLevelSixIsLedToBuyTheFirstPointOnce()
    {
        using var game = TestGame.Start(Saves.AtLevel(6).WithActionPoints(5));
        game.WaitForScene("Home");

        // The page is fetched anew in each step because its ClickButtonPath tells which button
        // that step wants tapped. The tap is aimed at screen coordinates, so the button has to lie
        // on the screen.
        for (var step = 0; step < 3; step++)
        {
            var page = game.WaitFor<HomeTutorialPage>();
            game.Tap(Scenes.Find(page.ClickButtonPath)!.ScreenRect.Center);
            game.Run(2);
        }

        Assert.Equal(1, App.Instance.GetSystem<MapSystem>().GetUnlockMapIconNumber());
        Assert.Equal(2, game.ActionPoints);
        Assert.False(game.IsShown<HomeTutorialUI>());
        Assert.False(game.Home.Model.IsPlayingTutorial);

        game.Restart();
        game.WaitForScene("Home");
        game.Run(1);
        Assert.False(game.IsShown<HomeTutorialUI>());
    }

    /// <summary>
    /// The first step is tapped through before the loop, which therefore starts at 1 and measures
    /// just the two remaining steps, in each of the window shapes supplied.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheLessonsOnTheMapHideNeitherThePinNorTheMapsName(int width, int height)
    {
        using var game = TestGame.Start(Saves.AtLevel(6).WithActionPoints(5), new() { WindowSize = (width, height) });
        game.WaitForScene("Home");
        game.Tap(Scenes.Find(game.WaitFor<HomeTutorialPage>().ClickButtonPath)!.ScreenRect.Center);
        game.Run(2);

        for (var step = 1; step < 3; step++)
        {
            var page = game.WaitFor<HomeTutorialPage>();
            game.Run(1);
            var tip = page.Node.Find("Tip")!.ScreenRect;
            var target = Scenes.Find(page.ClickButtonPath)!;
            // Both the button to tap and the first map's title must stay clear of the bubble. They
            // are measured before the tap, since the tap moves the tutorial on.
            foreach (var kept in new[] { target, game.HomeView<HomeMapUI>().Maps[0].Node.Find("Title")! })
                Assert.False(tip.Overlaps(kept.ScreenRect), $"The lesson's bubble of step {step} covers {kept.Name}.");
            game.Tap(target.ScreenRect.Center);
            game.Run(2);
        }
    }

    /// <summary>
    /// The tutorial buys one of the first map's eight points, which leaves seven at 3 action points
    /// each. The 23 granted here pay for them and leave 2, too few for a further point on the next
    /// map.
    /// </summary>
    [Fact]
    public void AfterTheTutorialTheWholeFirstMapIsBoughtByTapsAndTheNextRevealed()
    {
        using var game = TestGame.Start(Saves.AtLevel(6).WithActionPoints(5));
        game.WaitForScene("Home");
        game.FollowHomeTutorial();
        App.Instance.CurrencyModel.ActionPoints.Value = 7 * 3 + 2;

        Assert.Equal(7, game.SpendActionPoints());

        var maps = game.GetSystem<MapSystem>();
        // Finishing the map moves the map number to 1 and sets the strip count back to 0, while
        // the icon count runs on: 1 from the tutorial plus 7 makes 8.
        Assert.Equal((1, 0, 8), (maps.GetMapNumber.Value, maps.CurrentMapUnlockStripNumber.Value, maps.GetUnlockMapIconNumber()));
        Assert.Equal(2, game.ActionPoints);
        Assert.True(game.HomeView<HomeMapUI>().Maps[1].Slot.ActiveInHierarchy);
        Assert.Equal(1, game.HomeView<HomeMainUI>().Slider.CurrentPageIndex);
    }

    // A save set to nonsense may hold later maps and a map scrolled far while no point is bought, so that the first map's
    // point lies off the screen.
    [Fact]
    public void ATutorialStepWhoseButtonIsOffTheScreenEndsTheTutorialAndFreesTheScreen()
    {
        using var game = TestGame.Start(
            Saves.AtLevel(6).WithActionPoints(5).With("GetMapNumber", 6).WithPlain("MapExitPosition", -2500f),
            new() { WindowSize = (720, 960) });
        game.WaitForScene("Home");
        game.WaitFor<HomeTutorialPage>();
        game.Tap(Scenes.Find("BottomBar/Row/Map")!.ScreenRect.Center);
        game.Run(2);

        Assert.False(game.IsShown<HomeTutorialUI>());
        // The model's flag has to be cleared along with the overlay. The page turn afterwards
        // checks that the home screen can be used again.
        Assert.False(game.Home.Model.IsPlayingTutorial);
        game.TurnHomePage(1);
    }

    /// <summary>
    /// The map layout is replaced by one without points, so the step after the map button finds no
    /// target. The error this logs is expected, and the tutorial must end instead of waiting for a
    /// tap that cannot come.
    /// </summary>
    [Fact]
    public void ATutorialStepWithoutItsButtonEndsTheTutorialAndFreesTheScreen()
    {
        using var game = TestGame.Start(Saves.AtLevel(6).WithActionPoints(5), new()
        {
            ExpectedErrors = ["按钮位置错误"],
            Content = { ["MapLayouts/orchard.json"] = """{"Points": []}""" },
        });
        game.WaitForScene("Home");
        game.WaitFor<HomeTutorialPage>();
        game.Tap(Scenes.Find("BottomBar/Row/Map")!.ScreenRect.Center);
        game.Run(2);

        Assert.False(game.IsShown<HomeTutorialUI>());
        game.TurnHomePage(1);
    }

    /// <summary>
    /// Entering a level must record the coins and action points held at that moment and mark the
    /// coming return to the hall. The gift bag count is read before the tap and compared as a
    /// difference, so its starting value does not matter.
    /// </summary>
    [Fact]
    public void TheLevelButtonRemembersTheCountersAndEntersTheLevel()
    {
        using var game = TestGame.Start(Saves.AtLevel(8).WithCoins(70).WithActionPoints(4));
        game.WaitForScene("Home");
        var pops = game.GetSystem<GiftBagSystem>().PopNumberOfTimes;

        game.Tap<DynamicPlayGame>("LevelButton");
        game.WaitForPlay();

        var returns = game.GetSystem<PopPageOrAnimSystem>();
        Assert.Equal((70, 4, true), (returns.Coin, returns.ActionPoint, returns.IsBackHallFromGame));
        Assert.Equal(pops + 1, game.GetSystem<GiftBagSystem>().PopNumberOfTimes);
        Assert.Equal(8, App.Instance.LevelModel.EnterLevelID);
    }

    /// <summary>
    /// The tap must both keep the player in the home scene and raise the lives dialog, so the two
    /// are checked together.
    /// </summary>
    [Fact]
    public void WithoutLivesTheLevelButtonOpensTheLivesPage()
    {
        using var game = TestGame.Start(Saves.AtLevel(8).WithLives(0));
        game.WaitForScene("Home");

        game.Tap<DynamicPlayGame>("LevelButton");
        game.Run(1);
        Assert.Equal("Home", Scenes.ActiveName);
        Assert.True(DialogManager.Instance.IsActive<ManualValuePage>());
    }

    /// <summary>
    /// Level 4 has none of the buttons and level 5 has them. The rows at level 5 cover an empty
    /// pot, which shows no tip, a partly filled one, which shows its number, and 480 coins, where
    /// the text turns to Full!.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false, "")]
    [InlineData(5, 0, true, "")]
    [InlineData(5, 120, true, "120")]
    [InlineData(5, 480, true, "Full!")]
    public void TheFeatureButtonsComeAtLevelFiveAndThePotTipTellsItsCoins(int level, int potCoins, bool showsPot, string tip)
    {
        using var game = TestGame.Start(Saves.AtLevel(level).With("SavingPotTotalCoin", potCoins));
        game.WaitForScene("Home");
        game.Run(1);

        Assert.Equal(showsPot, game.Find<HomeHallUI>("SavingPot") is not null);
        Assert.Equal(showsPot, game.Find<HomeHallUI>("Gift1") is not null);
        Assert.Equal(showsPot, game.Find<HomeHallUI>("WinStreak") is not null);
        // A missing pot and a hidden counter both give an empty string: at level 4 Find returns
        // null, so the pattern fails. A row expecting no tip therefore holds in either case.
        var shown = game.Find<HomeHallUI>("SavingPot")?.Find("Counter") is { ActiveInHierarchy: true } counter ? counter.GetInChildren<Text>()!.Value : "";
        Assert.Equal(tip, shown);
    }

    /// <summary>
    /// Two items are saved as owned and one explicitly as not owned. The first card must still show
    /// twelve unlocked faces, the second one unlocked face out of six, and the third no face icons.
    /// </summary>
    [Fact]
    public void AChapterCardShowsWhichOfItsFacesThePlayerHasAndTheTopCardShowsThemAll()
    {
        var save = Saves.AtLevel(8)
            .With("CollectionGoodItem_102", true)
            .With("CollectionGoodItem_214", true)
            .With("CollectionGoodItem_201", false);
        using var game = TestGame.Start(save);
        game.WaitForScene("Home");
        game.TurnHomePage(2);
        game.Tap<HomeCollectUI>("Chapters");

        var cards = game.HomeView<HomeCollectUI>().ChapterIcons;
        // Gives one character per face in child order, plus for unlocked and minus for locked.
        // ActiveSelf reads the lock's own flag, so a hidden parent does not change the result.
        static string Faces(ChapterIcon card) =>
            string.Concat(card.Node.GetAllInChildren<ChestIcon>().Select(face => face.Node.Find("Locked")!.ActiveSelf ? '-' : '+'));
        Assert.Equal(new string('+', 12), Faces(cards[0]));
        Assert.Equal("-+----", Faces(cards[1]));
        Assert.Equal("", Faces(cards[2]));
        // The picture is taken from the last Image under a face, so this check depends on the
        // order of the images within it.
        Assert.Equal(["faces/lotus", "faces/koi"], cards[1].Node.GetAllInChildren<ChestIcon>().Take(2).Select(face => face.Node.GetAllInChildren<Image>().Last().Sprite!.Name));
    }

    /// <summary>
    /// A tap on the locked card brings its hint to full alpha, and turning the page away and back
    /// must return it to 0. The second visit checks that a card reset in this way still answers a
    /// tap.
    /// </summary>
    [Fact]
    public void ALockedChapterCardShowsItsHintAndEveryCardIsAtRestAfterAPageTurn()
    {
        using var game = TestGame.StartAtHome(Saves.AtLevel(8));
        game.TurnHomePage(2);
        game.Tap<HomeCollectUI>("Chapters");
        var cards = game.HomeView<HomeCollectUI>().ChapterIcons;
        static bool Shows(ChapterIcon card, string path) => card.Node.Find(path) is { ActiveInHierarchy: true };
        var hint = cards[1].Node.Find("Locked/Hint")!.GetComponent<Text>()!;

        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap(cards[1].Node.ScreenRect.Center);
            game.Run(1);
            Assert.True(Shows(cards[1], "Locked/Face"));
            Assert.Equal(1, hint.Alpha);

            game.TurnHomePage(1);
            game.TurnHomePage(2);
            Assert.True(Shows(cards[0], "Unlocked"));
            Assert.False(Shows(cards[0], "Locked"));
            Assert.Equal(0, hint.Alpha);
        }
    }

    /// <summary>
    /// The tip is first shown to be active and on the screen, so that the later checks are not met
    /// by a tip that never appeared. The same node is then measured against both lists.
    /// </summary>
    [Fact]
    public void TheMapsCanCollectTipShowsInTheHallButNotOverTheCollectionsLists()
    {
        using var game = TestGame.StartAtHome(Saves.AtLevel(8).WithActionPoints(3));
        var tip = game.Find<HomeMainUI>("CanCollectTip")!;
        Assert.True(tip.ActiveInHierarchy && tip.ScreenRect.Overlaps(Screen.SafeArea));

        game.TurnHomePage(2);

        Assert.False(tip.ScreenRect.Overlaps(game.Find<HomeCollectUI>("Maps")!.ScreenRect), "The tip covers the finished maps.");
        game.Tap<HomeCollectUI>("Chapters");
        Assert.False(tip.ScreenRect.Overlaps(game.Find<HomeCollectUI>("ChapterList")!.ScreenRect), "The tip covers the chapters.");
    }

    /// <summary>
    /// Opens the card's story and gathers the face's active nodes that draw something. A rectangle
    /// lies inside the card when its Min and Max corners do, so two Contains checks per node are
    /// enough.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void AChapterCardsStoryKeepsItsPictureAndNameWholeInTheCard(int width, int height)
    {
        using var game = TestGame.StartAtHome(Saves.AtLevel(8), new() { WindowSize = (width, height) });
        game.TurnHomePage(2);
        game.Tap<HomeCollectUI>("Chapters");
        var card = game.HomeView<HomeCollectUI>().ChapterIcons[0].Node;

        game.Tap(card.Find("Unlocked/Detail")!);
        game.Run(1);

        var bounds = card.ScreenRect;
        var face = card.Find("Unlocked/Face")!.SelfAndDescendants().Where(node => node.ActiveInHierarchy && node.GetComponent<Graphic>() is not null);
        Assert.All(face, node => Assert.True(bounds.Contains(node.ScreenRect.Min) && bounds.Contains(node.ScreenRect.Max), $"{node.Path} leaves the card."));
    }

    /// <summary>
    /// The Dimmer node serves as the sign that the panel is open. Tapping Music in between checks
    /// that the open panel takes input before the second gear tap closes it.
    /// </summary>
    [Fact]
    public void TheGearOpensAClosedPanelAndClosesAnOpenOne()
    {
        using var game = TestGame.Start(Saves.AtLevel(8));
        game.WaitForScene("Home");

        game.TapTheGear();
        Assert.True(game.Find<HomeSittingPage>("Dimmer") is not null);

        game.Tap<HomeSittingPage>("Music");
        Assert.False(AudioManager.Instance.Model.IsBgmOpen);
        game.TapTheGear();
        Assert.Null(game.Find<HomeSittingPage>("Dimmer"));
    }
}
