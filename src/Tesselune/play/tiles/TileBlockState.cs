namespace Tesselune.Play;

/// <summary>Where a tile is in its life, from the board through the bar to its removal.</summary>
public enum TileBlockState
{
    Disable = 0,
    StayInMap = 1,
    Shuffle = 2,
    FlyToSlot = 3,
    InSlot = 4,
    MatchSuccess = 5,
    Hide = 6,
}
