using System.Collections.Immutable;

namespace Tesselune.Harness;

/// <summary>What the save holds before a game first starts. Every change makes a new one.</summary>
public sealed record Save
{
    private ImmutableDictionary<string, object> Entries { get; init; } = [];

    /// <summary>Sets a <see cref="PersistenceData{T}"/> by its owner's key.</summary>
    public Save With<T>(string key, T value) where T : notnull => WithPlain($"PersistenceData_{typeof(T).FullName}_{key}", value);

    /// <summary>Sets a plain key to an int, a bool, a float or a string.</summary>
    public Save WithPlain(string key, object value) => this with { Entries = Entries.SetItem(key, value) };

    public Save WithCoins(int coins) => With("AppCurrencyModel_Coin", coins);

    public Save WithLives(int lives) => With("AppCurrencyModel_ManualValue", lives);

    public Save WithActionPoints(int points) => With("AppCurrencyModel_ActionPoints", points);

    /// <summary>Every lesson of the first levels had, with the power-ups that they unlock, so that none opens.</summary>
    public Save WithLessonsDone()
    {
        var save = this;
        for (var level = 1; level <= Saves.LastLessonLevel; level++)
            save = save.With($"DisplayTutorial_{level}", true);
        return save.WithPowerupsUnlocked();
    }

    internal Save WithPowerupsUnlocked()
    {
        var save = this;
        for (var powerup = 1; powerup <= Saves.Powerups; powerup++)
            save = save.With($"PowerupItem_IsUnlock_{powerup}", true);
        return save;
    }

    internal void Write()
    {
        foreach (var (key, value) in Entries)
        {
            if (value is string text)
                Preferences.SetString(key, text);
            else if (value is float number)
                Preferences.SetFloat(key, number);
            else
                Preferences.SetInt(key, Convert.ToInt32(value));
        }
    }
}

/// <summary>The saves that tests begin from.</summary>
public static class Saves
{
    internal const int LastLessonLevel = 4;
    internal const int Powerups = 3;
    private const int HomeTutorialLevel = 6;
    private const int GoldenTipLevel = 10;

    public static Save New { get; } = new();

    // The power-up that each lesson unlocks, by the level that teaches it.
    private static readonly (int Level, int Powerup)[] s_powerupLessons = [(2, 2), (3, 1), (4, 3)];

    /// <summary>A player about to play the level, who has had the lessons that come before it and has their power-ups.</summary>
    public static Save AtLevel(int level)
    {
        var save = New.With("AppLevelModel_MaxUnlockLevel", level)
            .With("HomeModel_HavePlayHomeTutorial", level > HomeTutorialLevel)
            .With("InGameLevelModel_haveShowGoldenBrickTutorial", level > GoldenTipLevel);
        return s_powerupLessons.Where(lesson => lesson.Level < level)
            .Aggregate(save, (had, lesson) => had.With($"PowerupItem_IsUnlock_{lesson.Powerup}", true));
    }
}
