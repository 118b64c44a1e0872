namespace Tesselune.Meta;

/// <summary>A pack in its place on the store page: its name, its goods and its price.</summary>
public sealed partial class StoreBagIcon : Component
{
    private bool _identify;
    private bool _isMore;
    private IAPItemData? _itemData;

    /// <summary>Whether a product has been put here; a place without one stays hidden.</summary>
    public bool HasData => _itemData is not null;

    public void SetData(IAPItemData data)
    {
        _itemData = data;
        _price.Value = IAPConfig.DollarText(data.Price);
        _isMore = data.IsMore;
        _identify = data.Tag_Identify != 0;
        _name.Value = Loc.Text(data.TitleNameTag);
        OnInitItem(data.Rewards);
    }

    public void OnInitItem(List<RewardData> rewardData)
    {
        this.SetActive(_isMore);
        _hotSell.SetActive(_identify);
        _goodIcons.ForEach(icon => icon.SetActive(false));
        foreach (var (icon, reward) in _goodIcons.Zip(rewardData))
            icon.SetData(reward.GoodsID, reward.Count);
    }

    public void Shop()
    {
        if (_itemData is { } product)
            IAPModule.Purchase(product, ok => StoreShopping.Succeeded(ok, product, "StoreBag", this));
    }

    public void ShopSucceed()
    {
        if (_itemData is { } product)
            StoreShopping.Succeeded(true, product, "StoreBag", this);
    }

    protected override void OnEnable() => Listen(_shopButton.OnClick, Shop);
}
