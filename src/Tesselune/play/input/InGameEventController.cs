namespace Tesselune.Play;

/// <summary>Forwards the events of every tile of the level to the element's event model while play is on.</summary>
public sealed class InGameEventController : ElementBehavior<InGame>
{
    protected override void OnEnable()
    {
        var events = Context.EventModel;
        foreach (var tile in Context.MatchModel.AllTile)
        {
            tile.Model.OnClick.Add(events.OnClickTile.Raise);
            tile.Model.OnMergeHide.Add(events.OnTileMergeHide.Raise);
            tile.Model.OnDisableChange.Add(events.OnTileDisableChange.Raise);
        }
    }

    protected override void OnDisable()
    {
        var events = Context.EventModel;
        foreach (var tile in Context.MatchModel.AllTile)
        {
            tile.Model.OnClick.Remove(events.OnClickTile.Raise);
            tile.Model.OnMergeHide.Remove(events.OnTileMergeHide.Raise);
            tile.Model.OnDisableChange.Remove(events.OnTileDisableChange.Raise);
        }
    }
}
