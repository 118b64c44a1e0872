/*
 * Builds the level scene in code: the stage with its slot bar, the game element with its hidden
 * views, and a backdrop drawn through a camera of its own. Parts are made before whatever takes
 * them, so the bar precedes the entry animation and the element precedes its config. Build also
 * assigns _inGame, which Start dereferences to enter Standby, so Build has to run first.
 */
namespace Tesselune.Play;

[Template("Scenes/" + SceneManager.GameStageScene)]
partial class MainInGameScene
{
    private const float BackdropDepth = 0;

    protected override void Build()
    {
        // Made ahead of the tree because the backdrop's canvas takes this camera as its own.
        var backdropCamera = new Node("BackdropCamera").AddComponent(new Camera { Depth = BackdropDepth });
        var stage = GameStage.Create();
        // The created stage must carry a GameStage component, since a missing one is not handled
        // here; the bar and back stacks hang from its slot provider's node.
        var slots = stage.GetComponent<GameStage>()!.SlotProvider;
        var bar = new Node("SlotBG").Sized(BarArt.X, BarArt.Y).Having(new SortingGroup { Order = -1 }).Having(new Image("tile/bar"));
        var stacks = new Node("BackStacks").Having(new SortingGroup { Order = -1 });
        // Places one faint blank per back stack, a tile apart and counted from one left of centre:
        // i = 0 lies at -1 tile, i = 1 at 0, i = 2 at +1. With another number of stacks the row is
        // centred only if the offset of 1 changes too.
        for (var i = 0; i < TileConst.SumBackSlotLength; i++)
        {
            stacks.Add(Kit.Picture("tile/blank", TileConst.TileSize * 1.05f).Tinted(Color.White.WithAlpha(0.25f))
                .At((i - 1) * TileConst.TileSize, SlotsProvider.BackSlotRise));
        }
        slots.Node.Add(bar, stacks);

        var element = new Node("InGame");
        // Kept in the field because the config below and Start both need this same element.
        _inGame = element.AddComponent(new InGame());
        element.AddComponent(new InGameEffect { Enabled = false });
        element.Add(
            Component.Create(new InGameBlockAnim()).Node.Hidden(),
            Component.Create(new InGameTileEnterAnim { RendererSlotBG = bar.GetComponent<Image>() }).Node.Hidden(),
            Component.Create(new InGamePlayingUI()).Node.Hidden(),
            Component.Create(new InGameSettingUI()).Node.Hidden(),
            Component.Create(new InGameTutorialView()).Node.Hidden(),
            Component.Create(new InGameGoldenBrickTip()).Node.Hidden(),
            Component.Create(new InGamePauseUI()).Node.Hidden(),
            Component.Create(new InGameSavingPotUI()).Node.Hidden(),
            Component.Create(new InGameWinUI()).Node.Hidden(),
            Component.Create(new InGameWinningStreakUI()).Node.Hidden(),
            Component.Create(new InGameFailedUI()).Node.Hidden(),
            Component.Create(new InGameMoneyClaimUI()).Node.Hidden(),
            Component.Create(new InGameLoseSureUI()).Node.Hidden(),
            Component.Create(new InGameInsertADUI()).Node.Hidden(),
            Component.Create(new InGameChestRewardPanel()).Node.Hidden());

        Node.Having(new BasicCheck()).Add(
            backdropCamera,
            new Node("Backdrop").Having(new Canvas { Camera = backdropCamera }).With(
                Kit.Backdrop(App.Instance.GetSystem<CollectionSystem>().GetEquipBGPath() ?? "backgrounds/orchard"),
                Kit.Twinkles(1000, 700).At(0, 600)),
            stage,
            Component.Create(new InGameAudio()).Node,
            element,
            Component.Create(new SceneElementConfig(_inGame)).Node);
    }

    /// <summary>The bar's picture spans the seven slots with a rim, in world units.</summary>
    /// <summary>The size of the bar's picture, in world units.</summary>
    internal static Vector2 BarArt => new(InGameMatchModel.MaxSlotLength * TileConst.TileSize + 0.45f, (InGameMatchModel.MaxSlotLength * TileConst.TileSize + 0.45f) * 208 / 1064);
}
