namespace Tesselune.Meta;

/// <summary>What a reward of a goods row changes.</summary>
public enum GoodType
{
    Coin,

    /// <summary>Lives.</summary>
    Manual,

    ActionPoints,
    Powerup,
    RemoveAD,
    Background,
    Tile,

    /// <summary>A span of infinite lives.</summary>
    Manual_Time,

    GoldBrick,
}
