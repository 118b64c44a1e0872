namespace Tesselune.Tools.Monkey;

/// <summary>How long a monkey plays, and on what machine.</summary>
/// <param name="GarbleShare">The share of restarts that find saved keys set to nonsense.</param>
/// <param name="Level">The level that the save starts at: 1 is a new player, a higher one a player who has won those before.</param>
/// <param name="Shots">A folder for a picture of each stuck or dead screen.</param>
/// <param name="WithServer">Whether the game signs in at a game server of its own on the loopback address.</param>
/// <param name="Calm">Whether the outside services always behave.</param>
internal sealed record MonkeyOptions(
    int Actions,
    int Level,
    SystemLanguage Language,
    bool IsBound,
    double GarbleShare,
    (int Width, int Height) WindowSize,
    string? Shots = null,
    bool WithServer = false,
    bool Calm = false);
