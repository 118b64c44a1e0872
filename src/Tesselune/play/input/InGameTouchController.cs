/*
 * Receives each tile click through the event model and sends the tile either to the money handler
 * or to the bar.
 */
namespace Tesselune.Play;

/// <summary>The rules a tapped tile must pass before it goes to the bar.</summary>
public sealed class InGameTouchController : ElementBehavior<InGame>
{
    protected override void OnEnable() => Listen(Context.EventModel.OnClickTile, ClickTileBlock);

    public void ClickTileBlock(TileBlock block)
    {
        if (!block.CanTouch || !Context.MatchModel.CanSlotAddBlock() || !Context.InputModel.InputEnable)
            return;
        // Money tiles never enter the bar, yet they too are refused while it cannot take a tile.
        if (block.Face?.IsMoneyTile == true)
        {
            Get<InGameMoneyTileController>().HandleClickMoneyTile(block);
            return;
        }
        Context.GetView<InGameTutorialView>().TryShowTutorial(TutorialShowTime.ClickOneBlock);
        InGameAudio.Instance.PlayTapTile();
        // Raised before the slot controller acts, so listeners still find the tile on the board.
        Context.EventModel.OnWillAddTileToSlot.Raise(block);
        Get<InGameSlotController>().AddTileToSlot(block);
    }
}
