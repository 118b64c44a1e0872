namespace Tesselune.Framework;

/// <summary>Keeps saved numbers inside the range that their owner can work with.</summary>
public static class SavedNumbers
{
    /// <summary>Moves a value that lies outside the range to its nearer end.</summary>
    public static PersistenceData<int> Within(this PersistenceData<int> saved, int min, int max = int.MaxValue)
    {
        if (saved.Value < min || saved.Value > max)
            saved.Value = Math.Clamp(saved.Value, min, max);
        return saved;
    }

    /// <summary>Adds to a count, which stops at zero and at its maximum.</summary>
    public static void AddClamped(this PersistenceData<int> saved, long amount, int max = int.MaxValue) =>
        saved.Value = (int)Math.Clamp(saved.Value + amount, 0, max);
}
