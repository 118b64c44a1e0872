namespace Tesselune.Harness;

/// <summary>
/// How the bot picks a tile. It plays like an attentive person: it goes for the triple that leaves the least litter in the bar,
/// digs for tiles that peep out, and otherwise opens up the board. It remembers nothing and looks one triple ahead.
/// </summary>
public static class Tactics
{
    private const int BarSlots = 7;
    private const int Triple = 3;

    /// <summary>The free tile to take next, given the faces in the bar.</summary>
    public static SeenTile Choose(IReadOnlyList<SeenTile> board, IReadOnlyList<int> bar) =>
        NextOfBestTriple(board, bar) ?? board.Where(tile => tile.IsFree).MaxBy(tile => Promise(tile, board, bar))!;

    /// <summary>The first step towards the cheapest triple in sight, or null when none fits into the bar.</summary>
    public static SeenTile? NextOfBestTriple(IReadOnlyList<SeenTile> board, IReadOnlyList<int> bar) => board
        .Where(tile => tile.Face is not null)
        .GroupBy(tile => tile.Face!.Value)
        .Select(twins => Dig([.. twins], missing: Triple - bar.Count(face => face == twins.Key)))
        .OfType<HashSet<SeenTile>>()
        .Where(plan => bar.Count + plan.Count <= BarSlots)
        .OrderBy(plan => plan.Count)
        .ThenByDescending(plan => plan.Sum(Opening))
        .FirstOrDefault()?.First(tile => tile.IsFree);

    /// <summary>The tiles to take, covering ones included, to get so many of the twins; null when too few are in sight.</summary>
    private static HashSet<SeenTile>? Dig(List<SeenTile> twins, int missing)
    {
        if (twins.Count < missing)
            return null;

        HashSet<SeenTile> plan = [];
        while (twins.Count(plan.Contains) < missing)
        {
            plan = twins
                .Where(twin => !plan.Contains(twin))
                .Select(twin => WithCovers(twin, [.. plan]))
                .MinBy(larger => (larger.Count, -larger.Sum(Opening)))!;
        }
        return plan;
    }

    private static HashSet<SeenTile> WithCovers(SeenTile tile, HashSet<SeenTile> taken)
    {
        if (taken.Add(tile))
            tile.Above.ForEach(cover => WithCovers(cover, taken));
        return taken;
    }

    /// <summary>How much taking the tile opens the board, in tiles set free. A shared cover counts in part.</summary>
    private static float Opening(SeenTile tile) => tile.Below.Sum(below => 1f / below.Above.Count);

    private static float Promise(SeenTile tile, IReadOnlyList<SeenTile> board, IReadOnlyList<int> bar)
    {
        const float TwinInBar = 1.5f;
        const float FreeTwin = 0.75f;

        return Opening(tile)
            + (bar.Any(face => face == tile.Face) ? TwinInBar : 0)
            + (board.Any(other => other != tile && other.IsFree && other.Face == tile.Face) ? FreeTwin : 0);
    }
}
