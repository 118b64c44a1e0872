namespace Tesselune.Meta;

[Template("Dialogs/StoreChestRewardDialog")]
partial class StoreChestRewardDialog
{
    /// <summary>The chest of each type, as named in "props/chest_kind_closed".</summary>
    private static readonly string[] ChestKinds = ["store", "gift", "level", "collect", "map", "streak", "wallet"];

    // Bought from the home screen, the chest opens over its hall: a smaller chest, raised, leaves the Claim room above the
    // hall's level button and the book's bar, which stand higher the squatter the window, and no higher than this.
    private static readonly ChestOpening.Placement OverTheHall = new(ChestY: 50, ChestSide: 460, ClaimY: -260);

    private ChestOpening _opening = null!;

    protected override void Build() => Node.Add(_opening = Create(new ChestOpening(ChestKinds) { Place = OverTheHall }));
}
