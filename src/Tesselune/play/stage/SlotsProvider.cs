namespace Tesselune.Play;

/// <summary>Where the bar's seven slots and the three back stacks are in the world.</summary>
public sealed class SlotsProvider : Component
{
    /// <summary>How far above the bar's centre the back stacks stand.</summary>
    public const float BackSlotRise = 1.25f;

    public Vector2 Center => Node.Position;

    /// <summary>Slot 3 is the centre; slots beyond 6 continue to the right.</summary>
    public Vector2 GetSlotPosition(int index) => Center + new Vector2((index - 3) * TileConst.TileSize, 0);

    public Vector2 GetBackSlotPosition(int index) => Center + new Vector2((index - 1) * TileConst.TileSize, BackSlotRise);
}
