/*
 * Plays many levels in one running game, once for each difficulty mode, with seeded random input.
 * Before the first tap of a level it records where each tile was dealt and what covered it. After
 * each action and a few frames, Check compares the live board, bar and undealt faces with the
 * rules and with that record, and a broken rule stops the test at once. Levels that do not end are
 * gathered instead and reported together at the end.
 */
namespace Tesselune.Tests.Play;

/// <summary>Random taps and power-ups at random frames never break the board, in either difficulty mode.</summary>
public class LevelPropertyTests
{
    private const int LevelsPerMode = 1000;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void RandomPlayKeepsEveryTileAndNeverGetsStuck(int useDiffType)
    {
        // Fixed seeds, one for each mode, keep the sequence of choices the same from run to run,
        // so a failure can be played again.
        var random = new Random(7 + useDiffType);
        var save = Saves.AtLevel(5).With("AppModel_IsAdRemoved", true);
        // The mode is chosen through the served configuration file. The assertion after it proves
        // that the choice arrived: 0 means dynamic and 1 does not.
        using var game = TestGame.StartLevel(5, save, new() { Seed = 11 + useDiffType, Files = { [LocalRemoteConfig.FileName] = Serving(useDiffType) } });
        Assert.Equal(useDiffType == 0, game.GetSystem<RemoteControlSystem>().IsDynamicDiffType());
        var levels = 0;
        List<string> unfinished = [];
        while (levels < LevelsPerMode)
        {
            // The upper bound of Next is exclusive, so half of the picks fall on levels 5 to 30
            // and half on 31 to 89. LevelDataTests holds the fixed levels to 1 to 30, so the
            // second half lies beyond them.
            var level = random.Next(2) == 0 ? random.Next(5, 31) : random.Next(31, 90);
            App.Instance.LevelModel.MaxUnlockLevel.Value = level;
            App.Instance.EnterGame();
            game.WaitForScene(SceneManager.GameStageScene);
            game.WaitUntil(() => game.IsInLevel && game.InGame.State is InGameState.Playing, what: "play");
            levels++;
            // Dealt runs as an argument, before the first action, so its record shows the
            // untouched board. Taken later, it would accept moved tiles as dealt ones.
            if (!PlayRandomly(game, random, Dealt(game)))
                unfinished.Add(Describe(game, level));
        }
        Assert.True(unfinished.Count == 0, string.Join("\n", unfinished));
    }

    /// <summary>What the remote configuration serves, so that the difficulty type is not set back to its default at start.</summary>
    internal static string Serving(int useDiffType) => $"{{\"use_diff_type\": {useDiffType}}}";

    /// <summary>Small bound rows of every indicator, with rules of each kind.</summary>
    internal static Dictionary<string, string> BoundRows => new()
    {
        ["config/BindDiffConfig.json"] = "{\"Rows\": [" + string.Join(",", Enumerable.Range(0, 5).Select(BoundRow)) + "]}",
    };

    /// <summary>
    /// Rows 0 to 4 get the indicators 1, 1, 2, 3 and 4, so each of the four groups has a row. Row 4
    /// gets the face counts 5 and 6, and its last rule has type 2, from 4 % 3 + 1.
    /// </summary>
    private static string BoundRow(int row) =>
        $"{{\"IntID\": {row}, \"Difficulty_Lv\": {row}, \"Indicator\": {Math.Max(1, row)}, \"FaceNums\": [{4 + row % 3}, {5 + row % 3}], "
        + "\"AllRules\": [{\"PercentageOfRemainBlock\": 0.6, \"DiffLooperType\": 3}, "
        + $"{{\"PercentageOfRemainBlock\": 0, \"DiffLooperType\": {row % 3 + 1}}}], \"Grate7Rule\": {{\"DiffLooperType\": 2}}}}";

    // Taps, power-ups and idle frames in random order; true when the level ended in a win or a fail.
    private static bool PlayRandomly(TestGame game, Random random, Dictionary<TileBlock, (Vector2 Place, HashSet<TileBlock> Above)> dealt)
    {
        const int MaxActions = 1500;
        var stuckFrames = 0;
        for (var action = 0; action < MaxActions; action++)
        {
            var element = game.InGame;
            if (element.State is InGameState.Win or InGameState.Failed)
                return true;

            if (random.Next(4) == 0)
                game.CloseTips();
            // Of 100 rolls, 0 to 7 try a power-up, 8 to 79 tap a free tile and the rest only let
            // time pass. With no free tile the middle range idles too.
            var roll = random.Next(100);
            var free = game.FreeTiles;
            // The result is ignored, since a refused power-up is a valid move here and must leave
            // the board just as sound.
            if (roll < 8)
                element.GetController<InGamePowerupController>().TryUse((PowerupType)random.Next(3));
            else if (roll < 80 && free.Count > 0)
                game.TapTile(free[random.Next(free.Count)]);
            // Between 0 and 11 frames pass, so the next action can come in the very same frame or
            // while tiles are still flying.
            game.Frames(random.Next(0, 12));
            Check(game, dealt);

            // At rest means that nothing is under way that could still free a tile: no flight to
            // the bar, shuffle, send-back or return to the board. An empty bar passes its part of
            // the test.
            var atRest = element.MatchModel.TileInSlots.TrueForAll(tile => tile.Model.State == TileBlockState.InSlot)
                && !element.InputModel.IsShuffling && !element.LevelModel.IsBackingSlot
                && !element.MatchModel.TileInMap.Exists(tile => tile.IsReturning);
            // Counts actions in a row, not frames, and falls back to 0 as soon as a tile is free
            // or something moves. A short pause between two boards therefore does not count as
            // being stuck.
            stuckFrames = atRest && element.State == InGameState.Playing && game.FreeTiles.Count == 0 ? stuckFrames + 1 : 0;
            Assert.True(stuckFrames < 200, "The level is stuck: nothing can be tapped and it has neither been won nor lost.");
        }
        // Running out of actions is not yet a failure: the level gets time to settle and is then
        // played out on purpose. Only if that does not end it either is it reported as unfinished.
        game.Run(2);
        return game.InGame.State is InGameState.Win or InGameState.Failed || PlayOutWithPowerups(game);
    }

    private static bool PlayOutWithPowerups(TestGame game)
    {
        game.PlayOut();
        game.Run(1);
        return game.InGame.State is InGameState.Win or InGameState.Failed;
    }

    /// <summary>
    /// The state is read after the play-out, so it shows where the level came to rest, with the
    /// sub-level counted from 1.
    /// </summary>
    private static string Describe(TestGame game, int level)
    {
        var match = game.InGame.MatchModel;
        var bar = string.Join(" ", match.TileInSlots.Select(tile => $"{tile.Data.MergeID}:{tile.Model.State}"));
        return $"level {level} in {game.InGame.State}: board {match.TileInMap.Count} ({game.FreeTiles.Count} free), bar [{bar}], "
            + $"sub-level {match.SubLevelIndex + 1} of {match.SubLevels.Count}, input {game.InGame.InputModel.InputEnable}, "
            + $"free at {string.Join(" ", game.FreeTiles.Select(tile => tile.Node.ScreenPosition))}, lesson {game.InGame.GetView<InGameTutorialView>().IsInTutorial}";
    }

    /// <summary>Where each tile was dealt, and what covered it then.</summary>
    private static Dictionary<TileBlock, (Vector2 Place, HashSet<TileBlock> Above)> Dealt(TestGame game) =>
        game.InGame.MatchModel.AllTile.ToDictionary(tile => tile, tile => (tile.Model.InMapLocalPosition, tile.UpOverlaps.ToHashSet()));

    private static void Check(TestGame game, Dictionary<TileBlock, (Vector2 Place, HashSet<TileBlock> Above)> dealt)
    {
        var match = game.InGame.MatchModel;
        var current = match.SubLevels[match.SubLevelIndex];
        var onBoard = match.TileInMap;
        var inBar = match.TileInSlots;

        Assert.Equal(onBoard.Count, onBoard.Distinct().Count());
        Assert.Equal(inBar.Count, inBar.Distinct().Count());
        foreach (var tile in current)
        {
            // Each tile of the current sub-level is on the board, in the bar or hidden. A sum of 0
            // means that it was lost, and 2 that a move added it to one list without taking it
            // from the other.
            var places = (onBoard.Contains(tile) ? 1 : 0) + (inBar.Contains(tile) ? 1 : 0) + (tile.Model.State == TileBlockState.Hide ? 1 : 0);
            Assert.True(places == 1, $"{tile.Node.Name} is in {places} places.");
        }
        Assert.All(onBoard, tile => Assert.Contains(tile, current));

        foreach (var tile in onBoard)
        {
            // Equal counts mean that no tile which has left the board is still listed as a cover;
            // a stale one would keep the tile beneath it disabled.
            var coveredBy = tile.UpOverlaps.Where(onBoard.Contains).ToList();
            Assert.Equal(coveredBy.Count, tile.UpOverlaps.Count);
            Assert.Equal(tile.UpOverlaps.Count > 0, tile.Model.IsDisable);
            // The links run both ways, so code that adds or removes a cover must update both
            // tiles.
            Assert.All(tile.UpOverlaps, above => Assert.Contains(tile, above.DownOverlaps));

            // Among the tiles that lie where they were dealt, what covers a tile is what covered it then and is still there.
            bool AtHome(TileBlock other) => other.Model.InMapLocalPosition == dealt[other].Place;
            if (AtHome(tile))
            {
                var expected = dealt[tile].Above.Where(above => onBoard.Contains(above) && AtHome(above)).ToHashSet();
                // Only tiles at their dealt place are compared, on both sides. A tile that now
                // rests elsewhere may cover others than before, and the record says nothing about
                // that.
                Assert.True(expected.SetEquals(tile.UpOverlaps.Where(AtHome)), $"{tile.Node.Name} is covered by other tiles than it was dealt under.");
            }
            if (!tile.Model.IsDisable && tile.Model.State == TileBlockState.StayInMap)
                Assert.False(tile.Data.IsUnSetTile(), $"{tile.Node.Name} lies open without a face.");
        }

        // Seven landed tiles lose the level as the last of them lands; a send-back at work judges the bar when it ends.
        var level = game.InGame;
        if (level.State == InGameState.Playing && !level.LevelModel.IsBackingSlot && inBar.TrueForAll(tile => tile.Model.State == TileBlockState.InSlot))
            Assert.True(inBar.Count < InGameMatchModel.MaxSlotLength, $"The level plays on with {inBar.Count} landed tiles in the bar.");

        var faces = onBoard.Concat(inBar).Where(tile => tile.Model.State != TileBlockState.Hide && !tile.Data.IsUnSetTile())
            .GroupBy(tile => tile.Data.MergeID).ToDictionary(group => group.Key, group => group.Count());
        // Adds the faces still waiting to be given to tiles. Two visible tiles of a face with one
        // more waiting make 3 and pass; visible tiles alone need not form triples.
        foreach (var (face, count) in game.InGame.DyTileModel.FaceIDToNum)
            faces[face] = faces.GetValueOrDefault(face) + count;
        Assert.All(faces, pair => Assert.True(pair.Value % 3 == 0, $"Face {pair.Key} is left {pair.Value} times."));
    }
}
