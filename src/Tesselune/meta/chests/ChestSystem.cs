namespace Tesselune.Meta;

/// <summary>The two chest tracks that every won level fills: the level chest and the collect chest.</summary>
public sealed class ChestSystem : VelSystem
{
    public LevelChestSystemModel Model { get; private set; } = null!;

    public override void Init() => Model = new();

    public override void Destroy() { }

    /// <summary>A shortcut for testers: the level chest fills with the next win.</summary>
    [Orlimar.RegisterCommand("fullchest", Help = "寶箱填充到快滿")]
    public static void SetChestWillFull()
    {
        var chest = App.Instance.GetSystem<ChestSystem>().Model.LevelChestItem;
        chest.Progress.Value = chest.Data.Point - 1;
    }

    public void PassLevel() => Model.PassLevel();

    /// <summary>Pays the level chest and moves its track on, in one step.</summary>
    public void GetLevelChestReward(bool isDouble)
    {
        var chest = Model.LevelChestItem;
        if (!chest.CanClaim())
            return;
        RewardClaimHandle.ClaimReward(isDouble ? chest.Data.GetDoubleRewards() : chest.Data.RewardList, ChestItem.LevelChestType);
        chest.Claim();
        Model.NextLevelChest();
    }

    /// <summary>Pays the collect chest, equips a background that it holds, and moves its track on, in one step.</summary>
    public void GetCollectChestReward(bool isDouble)
    {
        var chest = Model.CollectChestItem;
        if (!chest.CanClaim())
            return;
        foreach (var reward in isDouble ? chest.Data.GetDoubleRewards() : chest.Data.RewardList)
        {
            RewardClaimHandle.ClaimReward(reward, ChestItem.CollectChestType);
            if (GoodsConfig.Instance.TryGetConfigByID(reward.GoodsID, out var goods) && goods.Type == GoodType.Background)
                App.Instance.GetSystem<CollectionSystem>().SetBGToEquiped(goods.IntID);
        }
        chest.Claim();
        Model.NextCollectChest();
    }
}
