namespace Tesselune.Engine;

/// <summary>The one seeded generator behind every random choice of the game: same seed and taps, same game.</summary>
public static class Chance
{
    private static readonly PerRun<Random> s_game = new(() => new(Application.Options.Seed ?? 0));
    private static readonly PerRun<Random> s_decoration = new(() => new(1));

    /// <summary>A second generator for what is only there to be looked at, so that it never shifts the game's draws.</summary>
    public static Random Decoration => s_decoration.Value;

    /// <summary>Seeds the generator, unless the host has fixed the seed of the run.</summary>
    public static void Seed(int seed) => s_game.Value = new(Application.Options.Seed ?? seed);

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1.</summary>
    public static int Below(int count) => s_game.Value.Next(count);

    public static int Range(int min, int maxExclusive) => s_game.Value.Next(min, maxExclusive);

    public static float Range(float min, float max) => s_game.Value.Range(min, max);

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    /// <summary>Picks an item and takes it out of the list.</summary>
    public static T Take<T>(IList<T> items)
    {
        var index = Below(items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
