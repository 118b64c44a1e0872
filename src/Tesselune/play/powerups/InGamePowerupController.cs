using System.Collections;

namespace Tesselune.Play;

/// <summary>The actions of the three power-ups.</summary>
public sealed class InGamePowerupController : ElementBehavior<InGame>
{
    private const int BackCount = 3;

    private readonly float _backFlyInterval = 0.2f;

    /// <summary>The player asked for a power-up: it is tested, paid for and used.</summary>
    public bool TryUse(PowerupType type)
    {
        var powerup = PowerupFactory.Get(type);
        if (!powerup.CanUse(Context) || !App.Instance.GetSystem<PowerupSystem>().TryGetItemByType(type, out var item))
        {
            powerup.ShowCanNotUseMsg();
            return false;
        }
        item.UseConsume();
        Do(type);
        return true;
    }

    /// <summary>Runs the power-up at once, without its test and without taking one from stock.</summary>
    public void Do(PowerupType type)
    {
        switch (type)
        {
            case PowerupType.SlotBack:
                DoBackSlot();
                break;
            case PowerupType.Undo:
                DoUndo();
                break;
            case PowerupType.Shuffle:
                DoShuffle();
                break;
        }
    }

    /// <summary>
    /// Sends up to three bar tiles back, the rightmost first. A triple that is landing or vanishing is left to vanish, and
    /// the chosen tiles are the bar's leaving tiles until they go.
    /// </summary>
    public void DoBackSlot()
    {
        VibrationManager.Instance.SelectedBlockImpact();
        var match = Context.MatchModel;
        match.SetAllSlotTileBreakUndo();
        Context.LevelModel.IsBackingSlot = true;
        List<TileBlock> chosen = [.. match.GetSendBackCandidates().Take(BackCount)];
        match.LeavingTiles.UnionWith(chosen);
        StartRoutine(BackSlot(chosen));
    }

    public void DoUndo()
    {
        VibrationManager.Instance.SelectedBlockImpact();
        if (Context.MatchModel.GetLastSelectBlockInSlot() is { } tile)
            Get<InGameSlotController>().MoveTileToMap(tile);
    }

    public void DoShuffle()
    {
        VibrationManager.Instance.SelectedBlockImpact();
        var input = Context.InputModel;
        (input.IsShuffling, input.InputEnable) = (true, false);
        Context.MatchModel.SetAllSlotTileBreakUndo();
        var anim = Context.GetView<InGameBlockAnim>();
        anim.PlayBlockShuffleUp(() =>
        {
            var tiles = Context.MatchModel.TileInMap.Where(tile => tile.Face is not null).ToList();
            List<TileFaceItem> faces = [.. tiles.Select(tile => tile.Face!)];
            foreach (var tile in tiles)
                tile.SetFace(Chance.Take(faces));
            anim.PlayBlockMoveOrigin(() => (input.InputEnable, input.IsShuffling) = (true, false));
        });
    }

    // The tiles were chosen as the send-back started; a tile tapped meanwhile stays in the bar. When the last has gone, the
    // bar is judged again.
    private IEnumerator BackSlot(List<TileBlock> chosen)
    {
        var match = Context.MatchModel;
        var slots = Get<InGameSlotController>();
        foreach (var tile in chosen)
        {
            if (!IsInBar(tile) || !match.LeavingTiles.Contains(tile))
            {
                match.LeavingTiles.Remove(tile);
                continue;
            }

            var stack = match.GetNextBackSlotIndex(out var below);
            tile.SetToBackInSlot(stack, match.BackSlot[stack].Count);
            var target = GameStage.Instance.SlotProvider.GetBackSlotPosition(stack);
            if (below is not null)
            {
                target = GameStage.Instance.GetRestingPosition(below) + new Vector2(0, TileConst.TileCordinatesUnitHalf);
                tile.DownOverlaps.Add(below);
            }
            match.BackSlot[stack].Add(tile);
            slots.MoveTileToMap(tile, target);
            yield return Wait.Seconds(_backFlyInterval);
        }
        Context.LevelModel.IsBackingSlot = false;
        slots.CheckMatch();
        Get<InGameFlowController>().CheckGameWin();
    }

    private static bool IsInBar(TileBlock tile) => tile.Model.State is TileBlockState.InSlot or TileBlockState.FlyToSlot;
}
