/*
 * Writes a tile's state into its model, where listeners such as the tile's view react to it. Init
 * must supply the tile before any other call. No method checks the state it leaves, so callers
 * must keep the order of the steps.
 */
namespace Tesselune.Play;

/// <summary>The state changes of a tile, each with what has to go with it.</summary>
public sealed class TileStateControl : Component
{
    private TileBlock _tile = null!;

    internal void Init(TileBlock tile) => _tile = tile;

    public void SetStayInMap() => _tile.Model.State = TileBlockState.StayInMap;

    public void ChangeToShuffle() => _tile.Model.State = TileBlockState.Shuffle;

    public void ChangeFlyToSlot()
    {
        // Cleared before the state is set, so that whatever reacts to FlyToSlot already finds it
        // false.
        _tile.Model.IsBreakUndoList = false;
        _tile.Model.State = TileBlockState.FlyToSlot;
    }

    public void SetInSlot() => _tile.Model.State = TileBlockState.InSlot;

    public void SetMatchSuccess() => _tile.Model.State = TileBlockState.MatchSuccess;

    public void HideTile()
    {
        _tile.Model.State = TileBlockState.Hide;
        _tile.Node.SetActive(false);
        // Raised last, so listeners find the tile in Hide and its node inactive.
        _tile.Model.OnMergeHide.Raise(_tile);
    }
}
