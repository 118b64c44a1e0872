/*
 * Checks shipped level data in two ways: through the game's own config singletons and board
 * loader, and by reading two config files straight from disk into strict private records. Levels
 * and templates name board ids, so the tests gather those ids, load the boards and check their
 * tiles. Tests about covering first lay a board out, which gives the tiles their depth and the
 * tiles above them. The shared helpers hold the rule checks, the overlap rule and the search
 * through possible first picks.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesselune.Tests.Play;

/// <summary>The shipped levels, templates, boards and difficulty rows, held against what the game needs of them.</summary>
public sealed class LevelDataTests : IDisposable
{
    private const int FixedLevels = 30;
    private const int SubLevelParents = 2;
    private const int TemplatesPerMode = 10;
    private const int RuleSets = 6;
    private const int DifferentBoards = 60;
    /// <summary>
    /// A stack counts as deep only beyond this depth, so a dynamic tile at depth 7 is not enough
    /// and one at depth 8 is.
    /// </summary>
    private const int DeepestDepthWithoutGrate7Rule = 7;
    private static readonly int[] s_moneyLevels = [22, 25, 28];

    /// <summary>
    /// xUnit builds the class anew for each test, so this starts before the test body runs and
    /// Dispose ends it afterwards.
    /// </summary>
    private readonly TestHost _host = TestHost.StartEngine();

    public void Dispose() => _host.Dispose();

    private static List<LevelData> Fixed => LevelDataConfig.Instance.All;

    /// <summary>
    /// Pairs each template with its mode, because ids alone do not tell the two lists apart in a
    /// failure message. The sequence is lazy and reads both lists again each time it is walked.
    /// </summary>
    private static IEnumerable<(string Mode, RandomLevelData Template)> Templates =>
        LevelDataRandomDynamicConfig.Instance.All.Select(template => ("dynamic", template))
            .Concat(LevelDataRandomBindConfig.Instance.All.Select(template => ("bound", template)));

    [Fact]
    public void TheFixedLevelsAreNumberedWithoutGapsAndEachPlaysOneOrTwoBoards()
    {
        // Comparing with the range checks count, ids and order together: a missing, doubled or
        // misplaced level breaks the equality.
        Assert.Equal(Enumerable.Range(1, FixedLevels), Fixed.Select(level => level.IntID));
        Assert.All(Fixed, level => Assert.InRange(level.AllSubLevel.Count, 1, SubLevelParents));
        Assert.All(Fixed, level => Assert.All(level.AllSubLevel, sub => Assert.InRange(sub.FaceTypeNum, 1, 20)));
    }

    [Fact]
    public void TheEarlyLevelsShowEveryKindOfSubLevel()
    {
        Assert.Contains(Fixed.Take(10), level => level.AllSubLevel.Count == 2 && level.HaveGoldenFrag());
        // Single also fails when a listed id is absent or appears twice, so these levels must stay
        // in the list whenever it is renumbered.
        Assert.All(s_moneyLevels, id => Assert.Equal(2, Fixed.Single(level => level.IntID == id).AllSubLevel.Count));
    }

    [Fact]
    public void EveryModeHasEnoughTemplatesOfTwoSubLevelsEach()
    {
        Assert.True(LevelDataRandomDynamicConfig.Instance.All.Count >= TemplatesPerMode);
        Assert.True(LevelDataRandomBindConfig.Instance.All.Count >= TemplatesPerMode);
        foreach (var (mode, template) in Templates)
        {
            Assert.True(template.AllSubLevel.Count >= 2, $"A {mode} template {template.IntID} has fewer than two sub-levels.");
            Assert.All(template.AllSubLevel.Take(2), sub => Assert.NotEmpty(sub.BoardIDs));
            // Only dynamic templates must bring their own face counts; for the bound mode those
            // counts are checked on the rows of BindDiffConfig.
            if (mode == "dynamic")
                Assert.All(template.AllSubLevel.Take(2), sub => Assert.NotEmpty(sub.FaceTypeNum));
        }
    }

    [Fact]
    public void TheRuleSetsRiseFromZeroAndEveryRuleIsOneTheGameKnows()
    {
        var sets = Read<RuleSet>("DynamicRuleConfig");

        Assert.True(sets.Count >= RuleSets);
        Assert.Equal(0, sets[0].Diff);
        // Compares the list with a sorted copy of itself, so two neighbouring sets with the same
        // Diff pass, but a drop from one set to the next fails.
        Assert.Equal(sets.Select(set => set.Diff).Order(), sets.Select(set => set.Diff));
        Assert.Equal(sets.Count, sets.Select(set => set.IntID).Distinct().Count());
        Assert.All(sets, set => AssertRules(set.AllRules, set.Grate7Rule));
    }

    [Fact]
    public void BoundRowsAreFoundByIdAndPositionAndServeEveryIndicator()
    {
        var rows = Read<BoundRow>("BindDiffConfig");

        // Position, IntID and Difficulty_Lv must agree: row 4 carries 4 in both. Inserting a row
        // in the middle therefore means renumbering the ones after it.
        Assert.All(rows.Index(), row => Assert.Equal((row.Index, row.Index), (row.Item.IntID, row.Item.Difficulty_Lv)));
        // Indicator 0 marks the rows that only fixed levels name; templates draw from groups 1 to 4.
        Assert.All([1, 2, 3, 4], indicator => Assert.Contains(rows, row => row.Indicator == indicator));
        Assert.All(rows, row => Assert.InRange(row.Indicator, 0, 4));
        // A row needs a face count for each of up to two sub-levels, and a count of zero would
        // leave a board with no face to deal.
        Assert.All(rows, row => Assert.True(row.FaceNums.Count >= SubLevelParents && row.FaceNums.All(faces => faces > 0)));
        Assert.All(rows, row => AssertRules(row.AllRules, row.Grate7Rule));

        // In the bound mode a fixed level takes its face counts from the row it names.
        Assert.All(Fixed, level => Assert.InRange(level.Difficulty_Lv, 0, rows.Count - 1));
        Assert.All(LevelDataRandomBindConfig.Instance.All, template => Assert.Contains(rows, row => row.Indicator == template.Difficulty_Indicator));
    }

    [Fact]
    public void EveryBoardThatIsPlayedExistsAndTheyAreManyAndDifferent()
    {
        // A set, because levels and templates may name the same board. From the templates only the
        // first two sub-levels are gathered.
        var played = Fixed.SelectMany(level => level.AllSubLevel.Select(sub => sub.BoardID))
            .Concat(Templates.SelectMany(entry => entry.Template.AllSubLevel.Take(2).SelectMany(sub => sub.BoardIDs)))
            .ToHashSet();

        Assert.All(played, id => Assert.NotNull(Board(id)));
        // A shape is the text of its tile cells in layer order. Faces and tile modes are left out,
        // so two boards that differ only in those count as one.
        var shapes = played.Select(id => string.Join(";", Board(id)!.LayerDatas.SelectMany(layer => layer.Select(tile => tile.Cordinates)))).Distinct();
        Assert.True(shapes.Count() >= DifferentBoards, $"Only {shapes.Count()} different boards are played.");
    }

    [Fact]
    public void EveryBoardDealsInTriplesAndNoTwoTilesOfALayerOverlap()
    {
        foreach (var (id, board) in AllBoards())
        {
            Assert.True(board.LayerDatas.Count > 0 && board.LayerDatas.All(layer => layer.Count > 0), $"Board {id} has an empty layer.");
            var tiles = board.LayerDatas.SelectMany(layer => layer).ToList();
            Assert.All(tiles, tile => Assert.True(tile.Type >= TileData.RandomType, $"Board {id} has the face {tile.Type}."));
            // Groups by the type written in the data, and RandomType forms a group like the rest.
            // Six random tiles and three of face 2 pass; five random and four of face 2 fail,
            // though the total is nine in both.
            Assert.All(tiles.GroupBy(tile => tile.Type), faces => Assert.True(faces.Count() % 3 == 0,
                $"Board {id} has {faces.Count()} tiles of type {faces.Key}."));
            foreach (var (layer, cells) in board.LayerDatas.Index())
            {
                // Compares each tile only with those after it in its layer, so a pair is tested
                // once and a tile is never tested against itself.
                var clash = cells.SelectMany((tile, index) => cells.Skip(index + 1).Where(other => Overlap(tile, other)).Select(other => (tile, other)));
                Assert.False(clash.Any(), $"Board {id}, layer {layer}: {string.Join(", ", clash.Select(pair => $"{pair.tile.Cordinates}/{pair.other.Cordinates}"))}");
            }
        }
    }

    [Fact]
    public void TheMoneyTileAlwaysFindsAnOrdinaryTileOnTheSecondBoard()
    {
        // Levels with one board are filtered out before index 1 is read. Templates are indexed
        // directly, which relies on each having at least two sub-levels.
        var second = Fixed.Where(level => level.AllSubLevel.Count > 1).Select(level => level.AllSubLevel[1].BoardID)
            .Concat(Templates.SelectMany(entry => entry.Template.AllSubLevel[1].BoardIDs));

        Assert.All(second, id => Assert.Contains(Board(id)!.LayerDatas.SelectMany(layer => layer), tile => tile.TileModes == TileModes.None));
    }

    [Fact]
    public void SomeStacksThatArePlayedAreDeepEnoughForTheirOwnRule()
    {
        var played = Templates.SelectMany(entry => entry.Template.AllSubLevel.Take(2).SelectMany(sub => sub.BoardIDs))
            .Concat(Fixed.SelectMany(level => level.AllSubLevel.Select(sub => sub.BoardID)));

        // Depth comes from laying the board out, not from the raw data. One dynamic tile that is
        // deep enough, on one played board, satisfies this.
        Assert.Contains(played, id => LaidBoard.Lay(Board(id)!).Tiles.Any(tile => tile.IsDynamic && tile.Depth > DeepestDepthWithoutGrate7Rule));
        // The first value of the enum is skipped. For each other mode some played board must carry
        // such a tile outside the layer at index 0.
        Assert.All(Enum.GetValues<TileModes>().Skip(1), mode =>
            Assert.Contains(played, id => Board(id)!.LayerDatas.Skip(1).Any(layer => layer.Any(tile => tile.TileModes == mode))));
    }

    [Fact]
    public void EveryLessonCellIsAFreeTileOfItsLevelsFirstBoard()
    {
        foreach (var lesson in InGameTutorialView.Lessons)
        {
            // Follows the lesson to its level and on to that level's first board, so changing that
            // board can break a lesson whose cells are written elsewhere. Laying it out tells
            // which tiles are covered.
            var board = LaidBoard.Lay(Board(Fixed.Single(level => level.IntID == lesson.Level).AllSubLevel[0].BoardID)!);
            Assert.All(lesson.Pos, cell => Assert.Contains(board.Tiles, tile => tile.Data.Cordinates == cell && !tile.IsCovered));
        }

        // Matching is taught with three tiles of one face.
        var first = InGameTutorialView.Lessons.Single(lesson => lesson.Level == 1);
        var faces = LaidBoard.Lay(Board(1)!).Tiles.Where(tile => first.Pos.Contains(tile.Data.Cordinates)).Select(tile => tile.Data.Type);
        Assert.Single(faces.Distinct(), face => face != TileData.RandomType);
    }

    [Fact]
    public void TheSendBackLessonFindsThreeTilesInTheBarThatAreNoTriple()
    {
        var lesson = InGameTutorialView.Lessons.Single(lesson => lesson.Powerup == PowerupType.SlotBack);
        Assert.Equal(TutorialShowTime.SlotThreeBlock, lesson.Time);
        var board = LaidBoard.Lay(Board(Fixed.Single(level => level.IntID == lesson.Level).AllSubLevel[0].BoardID)!);

        // The check on picks below compares faces from the data, which only means something when
        // no face is left to be drawn at random.
        Assert.All(board.Tiles, tile => Assert.NotEqual(TileData.RandomType, tile.Data.Type));
        // FirstPicks extends the picks one tile at a time and offers a tile only once all tiles
        // above it are taken. It tells orders apart: three free tiles alone give six lists. The
        // work grows quickly with the number of picks, so three on a small board is cheap where a
        // longer search would not be.
        Assert.DoesNotContain(FirstPicks(board.Tiles, [], 3), picks => picks.All(tile => tile.Data.Type == picks[0].Data.Type));
    }

    /// <summary>Every way of taking so many tiles one after the other, each free when it is taken.</summary>
    private static IEnumerable<List<LaidTile>> FirstPicks(IReadOnlyList<LaidTile> tiles, List<LaidTile> taken, int count) =>
        taken.Count == count ? [taken]
        : tiles.Where(tile => !taken.Contains(tile) && tile.Above.All(taken.Contains))
            .SelectMany(tile => FirstPicks(tiles, [.. taken, tile], count));

    /// <summary>
    /// A tile is two units wide and high in these coordinates. Tiles at (0, 0) and (1, 1) overlap,
    /// while (0, 0) and (2, 0) only touch; both axes must be closer than 2 for a clash.
    /// </summary>
    private static bool Overlap(TileData tile, TileData other) =>
        Math.Abs(tile.Cordinates.X - other.Cordinates.X) < 2 && Math.Abs(tile.Cordinates.Y - other.Cordinates.Y) < 2;

    /// <summary>
    /// Grate7Rule must keep the same ranges as the listed rules, but it stands outside their order
    /// and is left out of the threshold checks.
    /// </summary>
    private static void AssertRules(List<Rule> rules, Rule grate7Rule)
    {
        Assert.NotEmpty(rules);
        Assert.All(rules.Append(grate7Rule), rule => Assert.InRange(rule.DiffLooperType, 1, 3));
        Assert.All(rules.Append(grate7Rule), rule => Assert.InRange(rule.PercentageOfRemainBlock, 0, 1));
        // The first rule at or under the share of tiles left applies, so the thresholds fall and the last catches the end.
        Assert.Equal(rules.Select(rule => rule.PercentageOfRemainBlock).OrderDescending(), rules.Select(rule => rule.PercentageOfRemainBlock));
        // With thresholds 0.6 and 0, a share of 0.7 falls to the first rule and 0.3 to the second.
        // Without a final 0 the smallest shares would match no rule.
        Assert.Equal(0, rules[^1].PercentageOfRemainBlock);
    }

    private static BoardLayoutData? Board(int id) => BoardLayoutData.GetBoardDataByID(id);

    /// <summary>
    /// Takes the ids from the file names, so Level_12.json gives 12 and a name without a number
    /// after the prefix makes the parse throw. Unlike the played set, this also covers boards that
    /// no level or template names.
    /// </summary>
    private static IEnumerable<(int Id, BoardLayoutData Board)> AllBoards() =>
        from file in Directory.EnumerateFiles(Path.Combine(Repository.Content, "BoardLayouts"), "Level_*.json")
        let id = int.Parse(Path.GetFileNameWithoutExtension(file)["Level_".Length..])
        select (id, Board(id)!);

    /// <summary>
    /// Reads the shipped file itself, past the game's config classes. The file must be an object
    /// whose Rows key holds the list.
    /// </summary>
    private static List<T> Read<T>(string config) =>
        JsonSerializer.Deserialize<Group<T>>(File.ReadAllText(Path.Combine(Repository.Content, "config", $"{config}.json")), s_json)!.Rows;

    /// <summary>
    /// Both settings make reading strict: a key the records do not know throws, and so does a
    /// missing one. A new or renamed field in these config files therefore needs the same change in
    /// the records below, down to upper and lower case.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
    };

    private sealed record Group<T>(List<T> Rows);

    private sealed record Rule(string Name, float PercentageOfRemainBlock, int DiffLooperType);

    private sealed record RuleSet(int IntID, int Diff, List<Rule> AllRules, Rule Grate7Rule);

    private sealed record BoundRow(int IntID, int Difficulty_Lv, int Indicator, List<int> FaceNums, List<Rule> AllRules, Rule Grate7Rule);
}
