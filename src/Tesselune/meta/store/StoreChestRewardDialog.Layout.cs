namespace Tesselune.Meta;

[Template("Dialogs/StoreChestRewardDialog")]
partial class StoreChestRewardDialog
{
    /// <summary>The chest of each type, as named in "props/chest_kind_closed".</summary>
    private static readonly string[] ChestKinds = ["store", "gift", "level", "collect", "map", "streak", "wallet"];

    private ChestOpening _opening = null!;

    protected override void Build() => Node.Add(_opening = Create(new ChestOpening(ChestKinds)));
}
