namespace Tesselune.Tools.Monkey;

/// <summary>How long a monkey plays, and on what machine.</summary>
/// <param name="GarbleShare">The share of restarts that find saved keys set to nonsense.</param>
/// <param name="Level">The level that the save starts at: 1 is a new player, a higher one a player who has won those before.</param>
internal sealed record MonkeyOptions(int Actions, int Level, SystemLanguage Language, bool IsBound, double GarbleShare, (int Width, int Height) WindowSize);
