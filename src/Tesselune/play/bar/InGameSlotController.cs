namespace Tesselune.Play;

/// <summary>Sends tiles into the bar, finds the triples that land there, and flies tiles back to the board.</summary>
public sealed class InGameSlotController : ElementBehavior<InGame>
{
    private readonly float _flyReturnMapDuration = 0.3f;

    private readonly Dictionary<TileBlock, Action<TileBlockState, TileBlockState>> _landings = [];

    private InGameMatchModel Match => Context.MatchModel;

    public void AddTileToSlot(TileBlock tile)
    {
        var level = Context.LevelModel;
        tile.HandleRemoveFormMap(level.CurrentSelectBlockIndex++);
        var index = GameHelper.GetInsertIndex(tile, Match.TileInSlots);
        tile.Node.LocalScale = Vector2.One;

        Match.TileInMap.Remove(tile);
        Match.TileInSlots.Insert(index, tile);
        tile.Model.BackStackIndex = -1;
        if (Match.TryGetBackSlotTile(tile, out var stack))
        {
            Match.BackSlot[stack].Remove(tile);
            tile.Model.BackStackIndex = stack;
        }
        RefreshSlotOrders();
        tile.StateControl.ChangeFlyToSlot();
        Listen(tile);
    }

    /// <summary>Undo: the tile flies back to its place on the board, and covers again what it lay on.</summary>
    public void MoveTileToMap(TileBlock tile)
    {
        FlyBack(tile);
        if (tile.Model.BackStackIndex >= 0)
            Match.BackSlot[tile.Model.BackStackIndex].Add(tile);
    }

    /// <summary>
    /// A send-back: the tile flies to the top of a back stack, which becomes its place on the board. The point is where it
    /// lies once the board is at rest, should the board be sliding in still.
    /// </summary>
    public void MoveTileToMap(TileBlock tile, Vector2 point)
    {
        tile.Model.InMapLocalPosition = GameStage.Instance.GetRestingLocalPosition(tile.Node.Parent!, point);
        FlyBack(tile);
    }

    public void RefreshSlotOrders()
    {
        for (var i = 0; i < Match.TileInSlots.Count; i++)
            Match.TileInSlots[i].LayerControl.SetToSlotOrder(i);
    }

    // The flight is in the board's own space, so that the tile follows a board that is still sliding in. The bar left
    // behind is judged again.
    private void FlyBack(TileBlock tile)
    {
        Unlisten(tile);
        Match.TileInMap.Add(tile);
        Match.TileInSlots.Remove(tile);
        Match.LeavingTiles.Remove(tile);
        RefreshSlotOrders();
        tile.StateControl.SetStayInMap();

        // It lies down at once, so that neither it nor what it is about to cover can be picked while it flies.
        tile.IsReturning = true;
        tile.CoverAgain();
        tile.Node.KillTweens();
        tile.Node.TweenLocalPosition(tile.Model.InMapLocalPosition, _flyReturnMapDuration).SetEase(Ease.OutQuad)
            .OnComplete(tile.HandleAddToMap);
        CheckMatch();
    }

    private void Listen(TileBlock tile)
    {
        if (_landings.ContainsKey(tile))
            return;
        Action<TileBlockState, TileBlockState> landed = (_, state) =>
        {
            if (state == TileBlockState.InSlot)
                CheckMatch();
        };
        _landings.Add(tile, landed);
        tile.Model.OnStateChange.Add(landed);
    }

    private void Unlisten(TileBlock tile)
    {
        if (_landings.Remove(tile, out var landed))
            tile.Model.OnStateChange.Remove(landed);
    }

    /// <summary>
    /// Judges the bar as it settles: a triple of landed tiles that will stay is removed; without one, a full bar loses the
    /// level.
    /// </summary>
    public void CheckMatch()
    {
        if (!GameHelper.CheckMatchSame(out var matched, Match.GetStayingTiles()))
        {
            Get<InGameFlowController>().CheckGameFailed();
            return;
        }

        Match.SetAllSlotTileBreakUndo();
        foreach (var tile in matched)
        {
            Unlisten(tile);
            tile.StateControl.SetMatchSuccess();
        }
        InGameAudio.Instance.PlayMergeTile();
        Context.GetView<InGameBlockAnim>().PlayBlockRemoveAnim(matched, _ => RemoveTriple(matched));
    }

    private void RemoveTriple(List<TileBlock> matched)
    {
        foreach (var tile in matched)
        {
            tile.StateControl.HideTile();
            Match.TileInSlots.Remove(tile);
            Match.SetRemainBlockCount(Match.RemainBlockCount - 1);
            tile.LayerControl.SetMatchSuccessSortingOrder();
        }
        RefreshSlotOrders();
        CheckMatch();
        Get<InGameFlowController>().CheckGameWin();
    }
}
