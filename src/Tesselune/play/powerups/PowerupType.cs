namespace Tesselune.Play;

/// <summary>The power-ups: send three tiles back out of the bar, take the last pick back, re-deal the board's faces.</summary>
public enum PowerupType
{
    SlotBack = 0,
    Undo = 1,
    Shuffle = 2,
    Null = 3,
}
