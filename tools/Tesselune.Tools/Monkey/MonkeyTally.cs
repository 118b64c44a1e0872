namespace Tesselune.Tools.Monkey;

/// <summary>What the monkeys of one run have done and found, over all their seeds.</summary>
internal sealed class MonkeyTally
{
    public int Actions { get; set; }
    public int Errors { get; set; }
    public int Violations { get; set; }
    public int Stuck { get; set; }
    public int Restarts { get; set; }

    /// <summary>The levels won, as the unlocked level rose, and the levels lost.</summary>
    public int Wins { get; set; }

    public int Fails { get; set; }

    /// <summary>The quick taps into the first frames after a change of state.</summary>
    public int TapsIntoChanges { get; set; }

    /// <summary>The restarts on a save whose keys were set to nonsense.</summary>
    public int Garbled { get; set; }

    /// <summary>The highest level that any seed unlocked, before its save was first set to nonsense.</summary>
    public int Level { get; set; }

    /// <summary>Each fault once, by the first line of its message, with where it was first seen and how often.</summary>
    public Dictionary<string, Fault> Faults { get; } = [];

    /// <summary>How often each outside service was set to misbehave.</summary>
    public SortedDictionary<string, int> Misbehaved { get; } = [];

    public bool IsFaulty => Errors + Violations + Stuck > 0;
}

/// <param name="Context">The picture of the screen and what misbehaved, where the fault was first seen.</param>
internal sealed record Fault(string Kind, string What, int Seed, int Action, int Count, string Context);
