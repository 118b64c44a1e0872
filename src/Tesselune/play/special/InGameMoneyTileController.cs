namespace Tesselune.Play;

/// <summary>A tap on the money tile opens the money wallet's claim screen and turns it into an ordinary tile.</summary>
public sealed class InGameMoneyTileController : ElementBehavior<InGame>
{
    public void HandleClickMoneyTile(TileBlock block)
    {
        Context.GetView<InGameMoneyClaimUI>().HandleClickMoneyTile(GameStage.Instance.Camera.WorldToScreen(block.Node.Position));
        block.SetMoneyToNormal();
    }
}
