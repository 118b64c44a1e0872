namespace Tesselune.Play;

/// <summary>Forwards the events of every tile of the level to the element's event model while play is on.</summary>
public sealed class InGameEventController : ElementBehavior<InGame>
{
    protected override void OnEnable()
    {
        var events = Context.EventModel;
        foreach (var tile in Context.MatchModel.AllTile)
        {
            Listen(tile.Model.OnClick, events.OnClickTile.Raise);
            Listen(tile.Model.OnMergeHide, events.OnTileMergeHide.Raise);
            Listen(tile.Model.OnDisableChange, events.OnTileDisableChange.Raise);
        }
    }
}
