namespace Tesselune.Play;

/// <summary>The events of every tile of the level, gathered in one place.</summary>
public sealed class InGameEventModel
{
    public Signal<TileBlock> OnClickTile { get; } = new();
    public Signal<TileBlock> OnTileMergeHide { get; } = new();
    public Signal<TileBlock, bool> OnTileDisableChange { get; } = new();

    /// <summary>A tapped tile is about to leave the board for the bar.</summary>
    public Signal<TileBlock> OnWillAddTileToSlot { get; } = new();
}
