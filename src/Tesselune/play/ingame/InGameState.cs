namespace Tesselune.Play;

/// <summary>The states of a level: setting up, playing, paused, won and lost.</summary>
public enum InGameState
{
    Null = 0,
    Standby = 1,
    Playing = 2,
    Pause = 3,
    Win = 4,
    Failed = 5,
}
