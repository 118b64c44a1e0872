namespace Tesselune.Play;

/// <summary>The burst of sparkles where a tile of a removed triple vanishes.</summary>
public sealed class InGameEffect : ElementUI<InGame>
{
    public const string HideEffectId = "MergeEffect";
    private const float EffectLife = 1;

    private readonly string _hideEffectId = HideEffectId;

    /// <summary>The pooled burst, sized for the board's world units.</summary>
    public static ObjectPoolInfo Pool => new()
    {
        ID = HideEffectId,
        Prefab = () => new Node(HideEffectId).Having(new SortingGroup { Layer = TileLayerControl.TutorialLayer + 1 }).With(Kit.StarBurst(0.55f)),
        InitialCapacity = 6,
    };

    protected override void OnEnable() => Listen(Context.EventModel.OnTileMergeHide, OnTileMergeHide);

    private void OnTileMergeHide(TileBlock tile)
    {
        if (PoolManager.Instance.CreateObject(_hideEffectId, EffectLife) is { } effect)
        {
            effect.GetComponent<SortingGroup>()!.Camera = GameStage.Instance.Camera;
            effect.Position = tile.Node.Position;
        }
    }
}
