namespace Tesselune.Play;

/// <summary>A tap on the money tile turns it into an ordinary tile and opens the money wallet's claim screen.</summary>
public sealed class InGameMoneyTileController : ElementBehavior<InGame>
{
    /// <summary>Raised with the money tile's screen point, for the claim screen to open from.</summary>
    public Signal<Vector2> OnMoneyTileClaimed { get; } = new();

    public void HandleClickMoneyTile(TileBlock block)
    {
        InGameAudio.Instance.PlayRewardGet();
        OnMoneyTileClaimed.Raise(GameStage.Instance.Camera.WorldToScreen(block.Node.Position));
        block.SetMoneyToNormal();
    }
}
