/*
 * Plays small hand-made boards through the rules of a level: covering, the bar of seven,
 * power-ups, golden tiles, the change of boards and the refusal of broken data. A board is an
 * array of Spot values that As turns into level content and Boards.Play starts; tiles are then
 * picked with TapTile and looked up by place and layer with At. Many rules depend on whether a
 * tile is still flying, so the waits between taps are part of what is tested. MoneyTileTests uses
 * the same boards for the one special tile of level 22.
 */
using static Tesselune.Tests.Play.Boards;

namespace Tesselune.Tests.Play;

public class BoardRulesTests
{
    // A lies two layers under C, B one layer under it; E carries a stack of two.
    private static readonly Spot[] s_covers =
    [
        new(0, 0, Layer: 0), new(6, 0, Layer: 0, Type: 1),
        new(2, 0, Layer: 1), new(6, 0, Layer: 1, Type: 1, Mode: TileModes.UpperOfsetDependent),
        new(1, 0, Layer: 2), new(6, 0, Layer: 2, Type: 1, Mode: TileModes.UpperOfsetDependent),
    ];

    /// <summary>
    /// C at x 1 overlaps both A at x 0 and B at x 2, so taking it frees the two at once. In the
    /// stack each tile is covered by the one above, so G, F and E have to be taken in that order.
    /// </summary>
    [Fact]
    public void ATileFreesWhatItAloneCoversAndAStackShowsItsShifts()
    {
        using var game = Boards.Play(As([s_covers]));
        var (a, b, c) = (game.At(0, 0), game.At(2, 0, 1), game.At(1, 0, 2));
        var (e, f, g) = (game.At(6, 0), game.At(6, 0, 1), game.At(6, 0, 2));
        Assert.Equal([c, g], game.FreeTiles.OrderBy(tile => tile.Data.TileData.Cordinates.X));
        // E and G share the same coordinates; each of the two layers between them lifts the tile
        // by one half unit.
        Assert.Equal(e.Node.LocalPosition + new Vector2(0, 2 * TileConst.TileCordinatesUnitHalf), g.Node.LocalPosition);

        game.TapTile(c);
        Assert.True(a.CanTouch && b.CanTouch);
        Assert.True(f.Model.IsDisable);
        foreach (var tile in new[] { a, b, g, f, e })
        {
            game.TapTile(tile);
            game.WaitForBar();
        }
        game.WaitUntil(() => game.InGame.State == InGameState.Win, seconds: 2);
        Assert.Equal(Level + 1, game.Level);
    }

    [Fact]
    public void TheBarKeepsFacesTogetherAndSevenLandedTilesWithoutATripleLoseOneLifeOnly()
    {
        // Seven columns of three, with one face to a column: index 8 lies at (3, 3) with face 1.
        var board = Enumerable.Range(0, 21).Select(i => new Spot(i % 7 * 3, i / 7 * 3, Type: i % 7)).ToArray();
        using var game = Boards.Play(As([board]));
        var bar = game.InGame.MatchModel.TileInSlots;
        // Picked as faces 0, 1, 1, 0, yet the bar must hold 0, 0, 1, 1.
        foreach (var (x, y) in new[] { (0, 0), (3, 0), (3, 3), (0, 3) })
            game.TapTile(game.At(x, y));
        game.WaitForBar();
        Assert.Equal([0, 0, 1, 1], bar.Select(tile => tile.Data.TileData.Type));

        var lives = game.Lives;
        // Four tiles are in the bar, so the tap at x 12 makes seven. The level must still be in
        // play after the tap at x 15, because the loss waits for tiles to land, and the taps
        // beyond the seventh must not cost another life.
        foreach (var x in new[] { 6, 9, 12, 15, 18 })
        {
            game.TapTile(game.At(x, 0));
            Assert.True(game.InGame.State == InGameState.Playing || x == 18);
        }
        game.WaitUntil(() => game.InGame.State == InGameState.Failed, seconds: 3);
        Assert.Equal(lives - 1, game.Lives);
        Assert.Equal(1, Tesselune.Tests.Services.Journal.Count(game, "item_use"));

        game.InGame.ReviveGame();
        game.Run(1);
        Assert.Equal(InGameState.Playing, game.InGame.State);
        Assert.Equal(4, bar.Count);
        // The revived bar holds four tiles, so it fills up again. This second loss takes no
        // further life and adds no further item_use entry.
        foreach (var x in new[] { 6, 9, 12, 15, 18 })
            game.TapTile(game.At(x, 3));
        game.WaitUntil(() => game.InGame.State == InGameState.Failed, seconds: 3);
        Assert.Equal(lives - 1, game.Lives);
        Assert.Equal(1, Tesselune.Tests.Services.Journal.Count(game, "item_use"));
    }

    /// <summary>
    /// After one frame the undone tile already covers the one below but cannot be picked itself.
    /// The tap on it in flight must leave the bar empty; 0.4 seconds later it has landed and can be
    /// taken.
    /// </summary>
    [Fact]
    public void AnUndoneTileCoversAtOnceAndCanBeTakenOnlyOnceItHasLanded()
    {
        Spot[] board = [new(0, 0), new(0, 0, Layer: 1), new(4, 0), new(8, 0, Type: 1), new(10, 3, Type: 1), new(12, 0, Type: 1)];
        using var game = Boards.Play(As([board]), Saves.AtLevel(Level));
        var (under, over) = (game.At(0, 0), game.At(0, 0, 1));
        game.TapTile(over);
        game.WaitForBar();
        Assert.True(under.CanTouch);

        Assert.True(game.InGame.GetController<InGamePowerupController>().TryUse(PowerupType.Undo));
        game.Frame();
        Assert.False(under.CanTouch);
        Assert.False(over.CanTouch);
        game.Tap(over.Node.ScreenPosition);
        Assert.Empty(game.InGame.MatchModel.TileInSlots);

        game.Run(0.4f);
        Assert.True(over.CanTouch);
        Assert.Equal(2, game.GetSystem<PowerupSystem>().GetItemByType(PowerupType.Undo).OwnNum.Value);
    }

    [Fact]
    public void SendBackLeavesAVanishingTripleAloneAndAPickedStackTileRejoinsItsStackOnUndo()
    {
        Spot[] board =
        [
            new(0, 0), new(3, 0), new(6, 0), new(9, 0, Type: 1), new(12, 0, Type: 1), new(15, 0, Type: 1),
            new(0, 3, Type: 2), new(3, 3, Type: 2), new(6, 3, Type: 2),
        ];
        using var game = Boards.Play(As([board]), Saves.AtLevel(Level));
        var match = game.InGame.MatchModel;
        var powerups = game.InGame.GetController<InGamePowerupController>();
        // This face 1 tile goes in ahead of the triple, so the bar holds one tile to send back
        // beside the three that are vanishing.
        game.TapTile(game.At(9, 0));
        game.TapTile(game.At(0, 0));
        game.TapTile(game.At(3, 0));
        game.TapTile(game.At(6, 0));
        game.WaitUntil(() => match.TileInSlots.Exists(tile => tile.Model.State == TileBlockState.MatchSuccess), seconds: 2);

        Assert.True(powerups.TryUse(PowerupType.SlotBack));
        game.Run(1);
        Assert.Equal([game.At(9, 0)], match.BackSlot[0]);
        Assert.Empty(match.TileInSlots);
        // Nine tiles less the vanished triple leave six: the tile on the stack still counts as
        // remaining.
        Assert.Equal(6, match.RemainBlockCount);

        var stacked = game.At(9, 0);
        game.TapTile(stacked);
        game.WaitForBar();
        Assert.Empty(match.BackSlot[0]);
        // Undo returns the tile to where it was picked from, which is the stack and not its first
        // place on the board.
        Assert.True(powerups.TryUse(PowerupType.Undo));
        game.Run(0.5f);
        Assert.Equal([stacked], match.BackSlot[0]);
        Assert.True(stacked.CanTouch);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABarOfSevenTakesAnEighthTileWhileThreeOfThemAreATriple(bool vanishing)
    {
        // Four single faces and a triple fill the seven slots; the triple takes no room, vanishing or still landing.
        Spot[] board = [.. Enumerable.Range(0, 6).Select(i => new Spot(i * 3, 0, Type: i + 1)), new(0, 3), new(3, 3), new(6, 3)];
        using var game = Boards.Play(As([board]));
        var bar = game.InGame.MatchModel.TileInSlots;
        foreach (var x in new[] { 0, 3, 6, 9 })
            game.TapTile(game.At(x, 0));
        game.WaitForBar();
        foreach (var x in new[] { 0, 3, 6 })
            game.TapTile(game.At(x, 3));
        var third = game.At(6, 3);
        if (vanishing)
            game.WaitUntil(() => third.Model.State == TileBlockState.MatchSuccess, seconds: 2);
        // Without the wait the third tile is still flying, so the two cases cover a triple on its
        // way in and one already vanishing.
        Assert.Equal(vanishing ? TileBlockState.MatchSuccess : TileBlockState.FlyToSlot, third.Model.State);
        Assert.Equal(7, bar.Count);

        // The eighth tile has a face of its own, so it gets in because of the room the triple
        // leaves and not by completing a match.
        var eighth = game.At(12, 0);
        game.TapTile(eighth);
        Assert.Contains(eighth, bar);
    }

    [Fact]
    public void AHiddenTileDealtTheGoldenFaceOfTheBoardInPlayIsGildedAndNoOtherIs()
    {
        Spot[] first = [new(0, 0), new(3, 0), new(6, 0)];
        // Type -1 leaves the face to be dealt. Modes stack the six tiles on one place, so one tile
        // at a time is free.
        Spot[] stack = [.. Enumerable.Range(0, 6).Select(layer => new Spot(0, 0, layer, Type: -1, Mode: layer == 0 ? TileModes.None : TileModes.UpperOfsetDependent))];
        using var game = Boards.Play(As([first, stack], golden: [false, true], faces: 2));
        var match = game.InGame.MatchModel;
        foreach (var tile in match.SubLevels[0])
            game.TapTile(tile);
        game.WaitUntil(() => match.SubLevelIndex == 1, seconds: 3);
        game.Run(1.2f);
        game.CloseTips();

        var golden = match.SubLevelGoldenTileFaceIDs[1];
        Assert.Equal(-1, match.SubLevelGoldenTileFaceIDs[0]);
        // From the top layer down, the order in which the stack can be taken.
        var tiles = match.SubLevels[1].OrderByDescending(tile => tile.Layer).ToList();
        var hidden = tiles.Where(tile => tile.Data.IsUnSetTile()).ToList();
        Assert.Equal(4, hidden.Count);
        for (var i = 0; i < tiles.Count; i++)
        {
            game.TapTile(tiles[i]);
            // Looks at the next tile straight after the tap that uncovers it, before other picks
            // can wear its cover. A golden face must then show the full cover of 4, another face
            // no gilding and 0.
            if (i + 1 < tiles.Count && hidden.Contains(tiles[i + 1]))
            {
                var dealt = tiles[i + 1];
                Assert.Equal((dealt.Data.MergeID == golden, dealt.Data.MergeID == golden ? 4 : 0), (dealt.Face!.IsGilded, dealt.Face.GildedProgress));
            }
            game.WaitForBar();
        }
        // Both kinds must have turned up among the hidden tiles, or the loop would have tested one
        // case alone. With three tiles of each face, four hidden ones cannot all be alike.
        Assert.Contains(hidden, tile => tile.Data.MergeID == golden);
        Assert.Contains(hidden, tile => tile.Data.MergeID != golden);
        game.WaitUntil(() => game.InGame.State == InGameState.Win, seconds: 2);
    }

    [Fact]
    public void ABoardPassedFromTheLevelPageLeavesTheNextOneAnEmptyBarAndEmptyStacks()
    {
        Spot[] first = [.. Enumerable.Range(0, 6).Select(i => new Spot(i * 3, 0, Type: i % 3))];
        Spot[] second = [new(0, 0, Type: 1), new(3, 0, Type: 1), new(6, 0, Type: 1)];
        using var game = Boards.Play(As(first, second));
        var match = game.InGame.MatchModel;
        // The first three tiles have faces 0, 1 and 2, so they make no triple and go back one to
        // each stack.
        foreach (var tile in match.SubLevels[0].Take(3))
            game.TapTile(tile);
        game.WaitForBar();
        Assert.True(game.InGame.GetController<InGamePowerupController>().TryUse(PowerupType.SlotBack));
        game.Run(1);
        game.TapTile(match.SubLevels[0][3]);
        game.WaitForBar();

        // The tester passes the board with a tile in the bar and one on each stack.
        Scenes.Find<DebugConsole>()!.Enabled = true;
        // The console needs a frame to draw its page before the button can be found by its label.
        game.Frame();
        var pass = Gui.Where("Pass sub Level") ?? throw new Xunit.Sdk.XunitException("The level page is not shown.");
        game.Tap(pass.Center);
        Scenes.Find<DebugConsole>()!.Enabled = false;
        game.Run(1.2f);
        Assert.Equal(1, match.SubLevelIndex);
        Assert.Empty(match.TileInSlots);
        Assert.All(match.BackSlot, Assert.Empty);

        var sent = match.SubLevels[1][0];
        game.TapTile(sent);
        game.WaitForBar();
        Assert.True(game.InGame.GetController<InGamePowerupController>().TryUse(PowerupType.SlotBack));
        game.Run(1);
        Assert.Equal([sent], match.BackSlot[0]);
        // A stack that still counted a tile of the first board would put this one in another place
        // than the bottom of stack 0.
        Assert.True(Vector2.Distance(GameStage.Instance.SlotProvider.GetBackSlotPosition(0), sent.Node.Position) < 0.01f);
        foreach (var tile in match.SubLevels[1])
            game.TapTile(tile);
        game.WaitUntil(() => game.InGame.State == InGameState.Win, seconds: 3);
    }

    /// <summary>
    /// The tap at x 0 earns the one brick while the cover is whole. The next four picks wear the
    /// tile at x 3 from 4 down to 0, so taking it adds nothing, though IsGilded still reads true.
    /// </summary>
    [Fact]
    public void AGoldenTileGivesABrickOnlyUntilFourOtherPicksHaveWornItsCover()
    {
        var board = Enumerable.Range(0, 9).Select(i => new Spot(i * 3, 0, Type: i < 3 ? 0 : 1)).ToArray();
        using var game = Boards.Play(As([board], golden: true));
        var reward = game.InGame.RewardModel;
        Assert.Equal(3, reward.SumGoldBrickNum);

        game.TapTile(game.At(0, 0));
        // Three of these four make a triple and vanish, so the bar does not fill up on the way.
        foreach (var x in new[] { 9, 12, 15, 18 })
            game.TapTile(game.At(x, 0));
        Assert.Equal(0, game.At(3, 0).Face!.GildedProgress);
        Assert.True(game.At(3, 0).Face!.IsGilded);
        game.TapTile(game.At(3, 0));
        Assert.Equal(1, reward.GoldBrickNum.Value);
    }

    /// <summary>
    /// Four tiles cannot be dealt in triples. The level is refused with the two expected errors,
    /// and the player is back at Home with lives and level unchanged.
    /// </summary>
    [Fact]
    public void BrokenLevelDataIsRefusedAndTheLevelCostsNothing()
    {
        Spot[] board = [new(0, 0, Type: -1), new(3, 0, Type: -1), new(6, 0, Type: -1), new(9, 0, Type: -1)];
        using var game = TestGame.StartLevel(Level, setup: new()
        {
            Content = As([board]),
            ExpectedErrors = ["is refused", "cannot be played"],
        }, waitForPlay: false);
        var lives = game.Lives;
        game.WaitForScene(SceneManager.HomeScene);
        Assert.Equal(lives, game.Lives);
        Assert.Equal(Level, game.Level);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ALevelIsRefusedForNoFacesOnlyWhenItsModeDealsNone(int useDiffType, bool plays)
    {
        // The level names no face kinds of its own; the bound mode takes them from the level's bound row instead.
        Spot[] board = [new(0, 0, Type: -1), new(3, 0, Type: -1), new(6, 0, Type: -1)];
        // waitForPlay follows the case, since a refused level does not come into play and goes
        // back Home instead.
        using var game = TestGame.StartLevel(Level, setup: new()
        {
            Content = As([board], golden: false, faces: 0),
            Files = { [LocalRemoteConfig.FileName] = LevelPropertyTests.Serving(useDiffType) },
            ExpectedErrors = plays ? [] : ["is refused", "cannot be played"],
        }, waitForPlay: plays);
        if (plays)
        {
            // A tile without a face would mean the bound mode let the level start but dealt it
            // nothing.
            Assert.All(game.InGame.MatchModel.TileInMap, tile => Assert.NotNull(tile.Face));
            return;
        }
        game.WaitForScene(SceneManager.HomeScene);
    }
}

public class MoneyTileTests
{
    /// <summary>
    /// The first tap on the money tile takes off its mark and opens the claim view, and the tile
    /// stays out of the bar.
    /// </summary>
    [Fact]
    public void Level22sSecondBoardHasAMoneyTileThatOpensTheWalletAndThenPlaysAsAnyOther()
    {
        Spot[] first = [new(0, 0), new(3, 0), new(6, 0)];
        Spot[] second = [new(0, 0, Type: 1), new(3, 0, Type: 1), new(6, 0, Type: 1)];
        using var game = TestGame.StartLevel(22, Saves.AtLevel(22).With("AppModel_IsAdRemoved", true), new()
        {
            Content = Boards.As([first, second], golden: false, level: 22),
        });
        var match = game.InGame.MatchModel;
        Assert.DoesNotContain(match.SubLevels[0], tile => tile.Face!.IsMoneyTile);
        // Fails unless exactly one tile of the second board is marked, and hands that tile back
        // for the steps below.
        var money = Assert.Single(match.SubLevels[1], tile => tile.Face!.IsMoneyTile);

        foreach (var tile in match.SubLevels[0])
            game.TapTile(tile);
        // The index moves on before the tiles can be touched, so both are waited for.
        game.WaitUntil(() => match.SubLevelIndex == 1 && money.CanTouch, seconds: 5);
        game.Run(1.2f);
        game.TapTile(money);
        Assert.False(money.Face!.IsMoneyTile);
        Assert.True(game.InGame.GetView<InGameMoneyClaimUI>().Node.ActiveInHierarchy);
        Assert.DoesNotContain(money, match.TileInSlots);
    }
}
