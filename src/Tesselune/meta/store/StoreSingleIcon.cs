namespace Tesselune.Meta;

/// <summary>
/// One product of the store page that is not a pack. Once ads are removed, a product that removes ads is withdrawn,
/// and product 15 shows in its place from the start.
/// </summary>
public sealed partial class StoreSingleIcon : Component
{
    private const int RemoveAdGoods = 7;
    private const int ShownWithoutAdsProduct = 15;
    private const int CoinGoods = 1;
    private const float PriceSize = 46;

    private bool _isMore;
    private bool _identify;
    private IAPItemData? _itemData;

    /// <summary>True while the entry may be shown; false when it was withdrawn because ads are removed.</summary>
    public bool IsRemoved { get; private set; } = true;

    public void SetData(IAPItemData data)
    {
        _itemData = data;
        var isAdRemoved = App.Instance.Model.IsAdRemoved.Value;
        var first = data.Rewards.FirstOrDefault();
        if (isAdRemoved && first?.GoodsID == RemoveAdGoods)
        {
            IsRemoved = false;
            this.SetActive(false);
            return;
        }

        var isWatchAd = data.ItemType == ShopItemType.WatchAD;
        _price.Value = isWatchAd ? Loc.Text("store_free") : IAPConfig.DollarText(data.Price);
        _watchIcon.SetActive(isWatchAd);
        var skin = isWatchAd ? Theme.Ad : Theme.Go;
        _shopButton.Node.GetComponent<Image>()!.Sprite = Resources.LoadSprite(skin.Sprite);
        _price.Style = skin.Lettering(PriceSize);
        _isMore = data.IsMore;
        _identify = data.Tag_Identify != 0;
        this.SetActive(_isMore || (isAdRemoved && data.IntID == ShownWithoutAdsProduct));
        _hotSell.SetActive(_identify);

        var goods = first is null ? null : GoodsConfig.Instance.GetConfigByID(first.GoodsID);
        _goodIcon.Sprite = goods?.Icon;
        _number.Value = first?.GoodsID == CoinGoods ? $"{first.Count}" : Loc.Text(data.TitleNameTag);
    }

    /// <summary>Ads were removed while the store is open: the entry follows as it would on the next opening.</summary>
    public void OnAdRemoved()
    {
        if (_itemData is not { } data)
            return;
        if (data.Rewards.FirstOrDefault()?.GoodsID == RemoveAdGoods)
        {
            IsRemoved = false;
            this.SetActive(false);
        }
        else if (data.IntID == ShownWithoutAdsProduct)
        {
            this.SetActive(true);
        }
    }

    public void Shop()
    {
        if (_itemData is { } product)
            IAPModule.Purchase(product, ok => StoreShopping.Succeeded(ok, product, "StoreSingle", this));
    }

    public void ShopSucceed()
    {
        if (_itemData is { } product)
            StoreShopping.Succeeded(true, product, "StoreSingle", this);
    }

    protected override void OnEnable() => Listen(_shopButton.OnClick, Shop);
}
