namespace Tesselune.Services;

/// <summary>How experienced the game server takes a player to be.</summary>
public enum UserType
{
    Novice,
    OldHand,
}
