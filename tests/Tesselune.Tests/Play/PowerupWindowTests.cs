/*
 * Sets up small boards of known faces and uses send-back and undo while tiles or whole boards are
 * still moving. The tests tap tiles, reach a chosen moment by waiting or by running no frames, and
 * press the power-up button on the screen. After the movement settles they compare the bar, the
 * three stacks and the tile positions. The order of taps and waits is what each test is about, so
 * an extra wait can make it pass without testing its case.
 */
using static Tesselune.Tests.Play.Boards;

namespace Tesselune.Tests.Play;

/// <summary>Power-ups used in the short moments when tiles are still on their way.</summary>
public class PowerupWindowTests
{
    private const float Near = 0.01f;

    /// <summary>
    /// Each board is three tiles of one face, three units apart so that none covers another. Three
    /// taps clear it.
    /// </summary>
    private static readonly Spot[] s_firstBoard = [new(0, 0), new(3, 0), new(6, 0)];
    private static readonly Spot[] s_secondBoard = [new(0, 0, Type: 1), new(3, 0, Type: 1), new(6, 0, Type: 1)];

    [Fact]
    public void ATileSentBackWhileTheNextBoardSlidesInRestsOnItsStackAndTheLevelIsWon()
    {
        using var game = Boards.Play(As(s_firstBoard, s_secondBoard));
        var match = game.InGame.MatchModel;
        foreach (var tile in match.SubLevels[0])
            game.TapTile(tile);
        game.WaitUntil(() => match.SubLevelIndex == 1, seconds: 3);

        var parent = GameStage.Instance.BlockParents[1];
        var (sent, undone) = (match.SubLevels[1][2], match.SubLevels[1][0]);
        // The new board comes in from the right, so its tile can be tapped only once it is inside
        // the screen's width.
        game.WaitUntil(() => sent.Node.ScreenPosition.X < Screen.Width, seconds: 2);
        var sliding = parent.Position;
        game.TapTile(sent);
        Use(game, PowerupType.SlotBack);
        game.TapTile(undone);
        Use(game, PowerupType.Undo);
        // The board has moved on since the first tap, which proves that both power-ups were used
        // while it was sliding.
        Assert.NotEqual(sliding, parent.Position);

        // The undone tile flies home with its board and never leaps to its place at the end.
        var before = undone.Node.Position;
        // The condition runs on each check, so it keeps the last position seen in flight.
        // Comparing that with the resting place shows a jump that the end position alone would
        // hide.
        game.WaitUntil(() =>
        {
            if (undone.IsReturning)
                before = undone.Node.Position;
            return !undone.IsReturning;
        }, seconds: 1);
        Assert.True(Vector2.Distance(before, undone.Node.Position) < 0.1f, $"The tile leapt from {before} to {undone.Node.Position}.");

        game.Run(1);
        AssertNear(GameStage.Instance.SlotProvider.GetBackSlotPosition(0), sent.Node.Position);
        // The home place is worked out from the board's present transform, since the one at the
        // time of the undo belonged to a board still on its way.
        AssertNear(Vector2.Transform(undone.Model.InMapLocalPosition, parent.LocalToWorld), undone.Node.Position);
        foreach (var tile in match.SubLevels[1])
            game.TapTile(tile);
        game.WaitUntil(() => game.InGame.State == InGameState.Win, seconds: 3);
    }

    [Fact]
    public void ASendBackTakesTheTilesOfItsStartAndSkipsThoseThatVanishMeanwhile()
    {
        Spot[] board = [new(0, 0), new(3, 0), new(6, 0), new(9, 0, Type: 1), new(12, 0, Type: 1), new(15, 0, Type: 1)];
        using var game = Boards.Play(As([board]));
        var match = game.InGame.MatchModel;
        var (a1, a2, a3, b1, b2) = (game.At(0, 0), game.At(3, 0), game.At(6, 0), game.At(9, 0), game.At(12, 0));

        // The send-back starts with A A A B in the bar, the third A about to land: the A triple is left to vanish.
        game.TapTile(a1);
        game.TapTile(a2);
        game.WaitForBar();
        game.TapTile(a3);
        game.TapTile(b1);
        var slot = GameStage.Instance.SlotProvider.GetSlotPosition(2);
        // Less than one unit from the third place the tile is nearly down, yet the next line makes
        // sure that it still counts as flying.
        game.WaitUntil(() => Vector2.Distance(a3.Node.Position, slot) < 1, seconds: 1);
        Assert.Equal(TileBlockState.FlyToSlot, a3.Model.State);
        Use(game, PowerupType.SlotBack);
        game.Run(1);
        Assert.Equal([[b1], [], []], match.BackSlot);
        Assert.Empty(match.TileInSlots);
        // Six tiles less the vanished triple leave 3: a tile on a stack still counts as remaining.
        Assert.Equal(3, match.RemainBlockCount);

        // A tile tapped just after the send-back starts stays in the bar.
        game.TapTile(b1);
        game.WaitForBar();
        Use(game, PowerupType.SlotBack);
        game.TapTile(b2);
        game.Run(1);
        // The first send-back used one stack, so this one goes on with the second, although the
        // first is empty again.
        Assert.Equal([[], [b1], []], match.BackSlot);
        Assert.Equal([b2], match.TileInSlots);
    }

    // A B C C D in the bar and a third C: taken just before the send-back, the Cs are a triple landing, which it leaves to
    // vanish as it sends D, B and A; taken just after, the third C finds the Cs leaving and makes no triple with them.
    // Five quick taps follow, and the last is taken back before it lands: the bar takes only the room that stays.
    [Theory]
    [InlineData(true, true, "3 | 1 | 0", "4 5 6 7")]
    [InlineData(true, false, "3 | 1 | 0", "4 5 6 7 8")]
    [InlineData(false, true, "3 | 2 | 2", "0 1 2 4")]
    [InlineData(false, false, "3 | 2 | 2", "0 1 2 4 5")]
    public void ASendBackNeverBreaksALandingTripleAndWhatItTakesMakesNoRoom(bool thirdFirst, bool undoTheLast, string stacks, string bar)
    {
        Spot[] board =
        [
            new(0, 0, Type: 0), new(3, 0, Type: 1), new(6, 0, Type: 2), new(9, 0, Type: 2), new(12, 0, Type: 3),
            new(15, 0, Type: 2), .. Enumerable.Range(0, 5).Select(i => new Spot(i * 3, 3, Type: 4 + i)),
        ];
        using var game = Boards.Play(As([board]));
        var match = game.InGame.MatchModel;
        foreach (var x in new[] { 0, 3, 6, 9, 12 })
            game.TapTile(game.At(x, 0));
        game.WaitForBar();
        if (thirdFirst)
            game.TapTile(game.At(15, 0));
        Use(game, PowerupType.SlotBack);
        if (!thirdFirst)
            game.TapTile(game.At(15, 0));

        var quick = Enumerable.Range(0, 5).Select(i => game.At(i * 3, 3)).ToList();
        quick.ForEach(game.TapTile);
        // This is the last tile that the bar accepted, which need not be the fifth one tapped. It
        // must still be flying, or the undo would test a landed tile.
        var last = match.GetLastSelectBlockInSlot()!;
        Assert.Equal(TileBlockState.FlyToSlot, last.Model.State);
        if (undoTheLast)
            Use(game, PowerupType.Undo);
        game.Run(1);

        string Faces(IEnumerable<TileBlock> tiles) => string.Join(" ", tiles.Select(tile => tile.Data.TileData.Type));
        Assert.Equal(stacks, string.Join(" | ", match.BackSlot.Select(Faces)));
        Assert.Equal((InGameState.Playing, bar), (game.InGame.State, Faces(match.TileInSlots)));
        Assert.All(match.TileInSlots, tile => Assert.Equal(TileBlockState.InSlot, tile.Model.State));
        // Of eleven tiles, the triple leaves 8 when it was complete before the send-back;
        // otherwise nothing vanishes and all 11 remain.
        Assert.Equal(board.Length - (thirdFirst ? 3 : 0), match.RemainBlockCount);
        Assert.Equal(undoTheLast, match.TileInMap.Contains(last));
    }

    [Fact]
    public void ASendBackWhileTheBarHoldsOnlyALandingTripleIsRefusedAndCostsNothing()
    {
        using var game = Boards.Play(As([s_firstBoard]));
        var match = game.InGame.MatchModel;
        var sendBack = game.GetSystem<PowerupSystem>().GetItemByType(PowerupType.SlotBack);
        var owned = sendBack.OwnNum.Value;
        game.TapTile(game.At(0, 0));
        game.TapTile(game.At(3, 0));
        game.WaitForBar();
        game.TapTile(game.At(6, 0));
        // The bar holds two landed tiles and the third of the triple in flight, so there is
        // nothing that a send-back may take. It has to refuse before it lowers the owned count.
        Use(game, PowerupType.SlotBack);

        Assert.True(game.Shows(Loc.Text("floating_can_not_use")));
        Assert.Equal(owned, sendBack.OwnNum.Value);
        game.WaitUntil(() => game.InGame.State == InGameState.Win, seconds: 3);
        Assert.All(match.BackSlot, Assert.Empty);
    }

    [Fact]
    public void ASendBackOntoAStackWhoseTopIsStillFlyingBackLandsOnWhereThatTopWillRest()
    {
        // The faces repeat as 0, 1, 2, so the first three tiles make no triple and land on three
        // separate stacks. The send-back starts from the last one, which puts the tile at x 6 on
        // the first stack.
        var board = Enumerable.Range(0, 9).Select(i => new Spot(i * 3, 0, Type: i % 3)).ToArray();
        using var game = Boards.Play(As([board]));
        var match = game.InGame.MatchModel;
        var (top, later) = (game.At(6, 0), game.At(9, 0));
        foreach (var x in new[] { 0, 3, 6 })
            game.TapTile(game.At(x, 0));
        game.WaitForBar();
        Use(game, PowerupType.SlotBack);
        game.Run(1);
        Assert.Equal([top], match.BackSlot[0]);

        game.TapTile(later);
        game.WaitForBar();
        game.TapTile(top);
        game.WaitForBar();
        // No frames run between the undo and the send-back, so the returning tile is still in the
        // air when the other is sent to the same stack. Its present position would be the wrong
        // base for the tile above.
        Use(game, PowerupType.Undo);
        Use(game, PowerupType.SlotBack);
        game.Run(1);
        var stack = GameStage.Instance.SlotProvider.GetBackSlotPosition(0);
        Assert.Equal([top, later], match.BackSlot[0]);
        AssertNear(stack, top.Node.Position);
        // A tile on a stack lies half a unit above the one beneath it, measured from the stack's
        // own place.
        AssertNear(stack + new Vector2(0, TileConst.TileCordinatesUnitHalf), later.Node.Position);
        Assert.True(later.CanTouch);
        Assert.False(top.CanTouch);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < Near, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Goes through the button on the screen, so a use also depends on the button being reachable
    /// and on the input being open, as it does for a player.
    /// </summary>
    private static void Use(TestGame game, PowerupType type) =>
        game.Tap(game.InGame.GetView<InGamePlayingUI>().GetPowerupButton(type).Node.ScreenPosition);
}
