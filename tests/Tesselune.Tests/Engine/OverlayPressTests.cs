/*
 * Checks that after a press ends an overlay, a quick second press at the same point reaches
 * nothing beneath, while a later press there, or a quick one elsewhere, counts as usual. The
 * theory passes an overlay's name to Stand.Up, which starts a game, brings that overlay up and
 * returns a Stand with the point to press, a counter for what lies beneath and the first taps. The
 * test runs those taps, presses the point again, reads the counter, and presses once more. The
 * names in the InlineData rows must match the arms of the switch in Stand.Up, which throws on any
 * other.
 */
namespace Tesselune.Tests.Engine;

public class OverlayPressTests
{
    // A double tap: the press, its release and three frames, so that the second press comes some 80 ms after the first.
    private const int FramesBetweenTaps = 3;

    /// <summary>
    /// Single throws unless exactly one row has this store id, so the purchase stands depend on
    /// that row staying in the config.
    /// </summary>
    private static IAPItemData Coins500 => IAPConfig.Instance.configs.Single(row => row.StoreId == "tesselune.coins.500");

    [Theory]
    [InlineData("the fail screen's Use, over a tile")]
    [InlineData("the close of the ad before a level, over the settings gear")]
    [InlineData("the claim of a dialog that closes at once")]
    [InlineData("the close of the waiting mask")]
    [InlineData("the cancel of the store's sheet")]
    [InlineData("the iris, tapped until it opens")]
    public void TheQuickPressAfterOneThatEndedAnOverlayReachesNothingUnderItAndTheNextPressDoes(string overlay)
    {
        using var stand = Stand.Up(overlay);
        var game = stand.Game;
        stand.FirstTaps();
        game.Tap(stand.Point);
        // The half second gives a press that wrongly got through time to show its effect, and sets
        // the next press well apart from the quick one.
        game.Run(0.5f);
        Assert.Equal(0, stand.Beneath());

        game.Tap(stand.Point);
        game.Run(0.5f);
        // Where the counter counts presses, a quick press that was merely held back and delivered
        // late would make this 2.
        Assert.Equal(1, stand.Beneath());
    }

    [Fact]
    public void AQuickPressElsewhereAfterAnOverlayEndedIsAPressOfItsOwn()
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).WithLives(5).With("PowerupItem_OwnNum_1", 1));
        game.EnterLevel();
        game.FailLevel();
        var use = game.Reach<InGameFailedUI>("Revive");
        game.Tap(use);
        game.Frames(FramesBetweenTaps);

        // The tile has to be free to be taken, and more than 300 away from the button, so that the
        // press cannot pass for the second half of a double tap there. First throws if the level
        // offers no such tile.
        var far = game.FreeTiles.First(tile => Vector2.Distance(tile.Node.ScreenPosition, use) > 300);
        game.Tap(far.Node.ScreenPosition);
        game.Run(1);
        Assert.Contains(far, game.InGame.MatchModel.TileInSlots);
    }

    /// <summary>
    /// An overlay on screen, the point of what ends it, how often what lies under that point has answered a press, and the
    /// first half of the double tap, which ends the overlay.
    /// </summary>
    private sealed record Stand(TestGame Game, Vector2 Point, Func<int> Beneath, Action FirstTaps) : IDisposable
    {
        public static Stand Up(string overlay) => overlay switch
        {
            "the fail screen's Use, over a tile" => FailScreen(),
            "the close of the ad before a level, over the settings gear" => AdBeforeALevel(),
            "the claim of a dialog that closes at once" => OnAButton(game =>
            {
                DialogManager.Instance.GetDialog<StoreChestRewardDialog>().Show([new() { GoodsID = 1, Count = 1 }], 0, null);
                return game.Reach<StoreChestRewardDialog>("Claim");
            }),
            "the close of the waiting mask" => OnAButton(game =>
            {
                ((LocalStore)OutsideServices.Store).NeverAnswers = true;
                // With a store that never answers, the purchase stays pending after "Buy", so the
                // waiting mask remains until it offers its close button, OfferCloseAfterSeconds
                // later.
                IAPModule.Purchase(Coins500, _ => { });
                game.Tap<LocalStoreSheet>("Buy");
                game.Run(WaitingMask.OfferCloseAfterSeconds);
                return game.Reach<WaitingMask>("Close");
            }),
            "the cancel of the store's sheet" => OnAButton(
                game =>
                {
                    // Cancelling the sheet logs "User cancelled." as an error, so this stand
                    // declares it as expected when the game starts.
                    IAPModule.Purchase(Coins500, _ => { });
                    return game.Reach<LocalStoreSheet>("Cancel");
                },
                expectedErrors: ["User cancelled."]),
            "the iris, tapped until it opens" => Iris(),
            _ => throw new ArgumentException($"No overlay is called \"{overlay}\".", nameof(overlay)),
        };

        public void Dispose() => Game.Dispose();

        private static Stand FailScreen()
        {
            var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).WithLives(5).With("PowerupItem_OwnNum_1", 1));
            game.EnterLevel();
            game.FailLevel();
            var use = game.Reach<InGameFailedUI>("Revive");
            var level = game.InGame;
            // The tile is looked up through the level's own input controller, from the world
            // position under the button, so it is the very tile a press falling through would
            // take. If the layout changes and none lies there, the next assertion stops the test
            // during setup.
            var tile = level.GetController<InGameInputController>().SelectTargetBlock(Collider.AllAt(level.GameCamera.ScreenToWorld(use)));
            Assert.NotNull(tile);
            // The tile leaves TileInMap once it is picked, so the counter goes from 0 to 1 and no
            // further.
            return new(game, use, () => level.MatchModel.TileInMap.Contains(tile) ? 0 : 1, () => TapOnce(game, use));
        }

        private static Stand AdBeforeALevel()
        {
            var game = TestGame.StartWithAdsAndStore(Saves.AtLevel(40).WithLives(5));

            // The level before counts, so that an ad comes before this one.
            game.GetSystem<ADStrategySystem>().PlusLevelTime();
            game.EnterLevel();
            var close = game.Reach<SampleAdCard>("Close");
            // Proves that the ad's close button really lies over the gear; without that overlap
            // the expected zero would hold for any press and show nothing.
            Assert.True(game.Find<InGamePlayingUI>("Settings")!.ScreenRect.Contains(close));
            var settings = game.InGame.GetView<InGameSettingUI>();
            return new(game, close, () => settings.IsOpened() ? 1 : 0, () => TapOnce(game, close));
        }

        // The iris holds every press while it is shut; the press after the last of those comes as it opens.
        private static Stand Iris()
        {
            var (game, beneath) = OverScreen();
            TransitionManager.Instance.SpecialTransition(0.1f, null, 0.5f);
            // Waiting for the iris to shut makes sure that the first tap lands on it and not on
            // the screen beneath.
            game.WaitUntil(() => TransitionManager.Instance.IsClosed);
            var middle = Screen.Size / 2;
            return new(game, middle, beneath, () =>
            {
                // Taps for as long as the topmost thing hit at the middle belongs to the
                // transition. The loop relies on Tap to move the game on, as nothing else in it
                // does. It ends as soon as the ray meets something else or nothing, so the test's
                // own tap is the first after the opening.
                while (Raycast.Top(middle)?.Node.GetInParents<TransitionManager>() is not null)
                    game.Tap(middle);
            });
        }

        // The overlay is opened over a screen of its own, and its button reached.
        private static Stand OnAButton(Func<TestGame, Vector2> open, IReadOnlyList<string>? expectedErrors = null)
        {
            var (game, beneath) = OverScreen(expectedErrors);
            // The point is taken once, before any tap, because the button is gone when the second
            // press needs its place.
            var point = open(game);
            return new(game, point, beneath, () => TapOnce(game, point));
        }

        // A screen under everything that counts the presses that reach it.
        private static (TestGame, Func<int>) OverScreen(IReadOnlyList<string>? expectedErrors = null)
        {
            var game = TestGame.StartWithAdsAndStore(setup: new() { ExpectedErrors = expectedErrors ?? [] });
            var presses = 0;
            var screen = Kit.Blocker().AsBackdropButton();
            // The handler and the returned function share one local variable, so the function
            // gives the count at the time it is called, not the zero of now.
            screen.OnClick.Add(() => presses++);
            Scenes.Add(Kit.Canvas().With(screen));
            return (game, () => presses);
        }

        private static void TapOnce(TestGame game, Vector2 point)
        {
            game.Tap(point);
            game.Frames(FramesBetweenTaps);
        }
    }
}
