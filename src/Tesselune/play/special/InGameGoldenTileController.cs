namespace Tesselune.Play;

/// <summary>Pays a golden brick for a gilded tile picked while its cover lasts, and wears the other exposed covers.</summary>
public sealed class InGameGoldenTileController : ElementBehavior<InGame>
{
    protected override void OnEnable() => Listen(Context.EventModel.OnWillAddTileToSlot, OnWillAddTileToSlot);

    private void OnWillAddTileToSlot(TileBlock target)
    {
        if (target.Face is { IsGilded: true, GildedProgress: > 0 })
        {
            target.ClearGoldFrag();
            Context.RewardModel.AddGoldBrick(GameStage.Instance.Camera.WorldToScreen(target.Node.Position), 1);
        }
        foreach (var tile in Context.MatchModel.GetAllExposedTile(target))
        {
            if (tile.Face is { IsGilded: true, GildedProgress: > 0 })
                tile.CutGoldFrag();
        }
    }
}
