namespace Tesselune.Meta;

/// <summary>What both kinds of store entry do once their product is paid for.</summary>
internal static class StoreShopping
{
    /// <summary>Grants the rewards, closes the store and shows what was granted. A failure changes nothing.</summary>
    public static void Succeeded(bool ok, IAPItemData product, string pos, Component entry)
    {
        if (!ok)
            return;
        RewardClaimHandle.ClaimReward(product.Rewards, pos);
        if (entry.Node.GetInParents<StorePage>() is { IsOpen: true } store)
            store.Deactivate();
        DialogManager.Instance.GetDialog<StoreChestRewardDialog>().Show(product.Rewards, 0, null);
    }
}
