namespace Tesselune.Play;

/// <summary>The sizes of the board, in world units.</summary>
public static class TileConst
{
    /// <summary>The width and height of a tile, and the pitch of the bar's slots.</summary>
    public const float TileSize = 0.941f;

    /// <summary>One layout cell, half a tile.</summary>
    public const float TileCordinatesUnit = 0.4705f;

    /// <summary>How far a stacked tile is drawn from the one it lies on.</summary>
    public const float TileCordinatesUnitHalf = 0.117625f;

    public const int LayerMaxTileCount = 50;

    /// <summary>The number of back stacks beside the bar.</summary>
    public const int SumBackSlotLength = 3;
}
