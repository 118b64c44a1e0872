namespace Tesselune.Meta;

/// <summary>
/// What the two gift-bag pages share: a header, the bag's name and contents, its countdown and its price. The page
/// hides itself when no bag is on offer.
/// </summary>
public abstract partial class GiftOfferPage : ElementSubUI<Home>
{
    private const string StorePackage = "StorePackage";

    protected static GiftBagSystem System => App.Instance.GetSystem<GiftBagSystem>();

    /// <summary>The bag on offer now, or null.</summary>
    protected abstract GiftBagData? Offered { get; }

    protected abstract PersistenceData<int> RemainTime { get; }

    public void SetData(GiftBagData? data)
    {
        _coin.Value = $"{App.Instance.CurrencyModel.Coin.Value}";
        _manual.Value = $"{App.Instance.CurrencyModel.ManualValue.Value}";
        var powerups = App.Instance.GetSystem<PowerupSystem>();
        foreach (var (type, text) in (ReadOnlySpan<(PowerupType, Text)>)[(PowerupType.SlotBack, _slotBack), (PowerupType.Undo, _undo), (PowerupType.Shuffle, _shuffle)])
            text.Value = powerups.TryGetItemByType(type, out var item) ? $"{item.OwnNum.Value}" : "0";
        if (data is null)
        {
            this.SetActive(false);
            return;
        }

        _giftBag = data;
        SetText("");
        _header.Sprite = HeaderOf(data);
        _price.Value = $"${data.Price}";
        _originPrice.Value = $"${data.OriginalPrice}";
        _originPrice.SetActive(ShowsOriginalPrice);
        _bagIcons.ForEach(icon => icon.SetActive(false));
        foreach (var (index, reward) in data.Rewards.Take(_bagIcons.Count).Index())
            _bagIcons[index].SetData(reward.GoodsID, reward.Count);
    }

    public void SetText(string _)
    {
        if (_giftBag is null)
            return;
        _giftName.Value = Loc.Text(_giftBag.GiftBagName_Tag);
        _explain.Value = Loc.Text(_giftBag.Explain_Tag);
    }

    /// <summary>Buys the bag; the store grants nothing itself, so the rewards are claimed here on success.</summary>
    public void Shop()
    {
        if (_giftBag is not { } bag)
            return;
        IAPModule.Purchase(bag.StoreID, isSuccess =>
        {
            if (isSuccess)
                ShopSucceed(bag);
        });
    }

    /// <summary>Grants the bought bag, draws the next offer and shows what was granted.</summary>
    public void ShopSucceed(GiftBagData bag)
    {
        RewardClaimHandle.ClaimReward(bag.Rewards, StorePackage);
        Bought();
        _anim.UpSliderDownClose(() => this.SetActive(false));
        DialogManager.Instance.GetDialog<StoreChestRewardDialog>().Show(bag.Rewards, ChestType, null);
    }

    /// <summary>The chest that the store's reward dialog opens for the bag.</summary>
    protected abstract int ChestType { get; }

    /// <summary>Recomputes the offer after a purchase.</summary>
    protected abstract void Bought();

    /// <summary>The timed page shows the crossed-out price, the chapter page does not.</summary>
    protected abstract bool ShowsOriginalPrice { get; }

    protected abstract Sprite? HeaderOf(GiftBagData data);

    protected override void OnEnable()
    {
        _anim.SetActive(true);
        Listen(_closeButton.OnClick, () => _anim.UpSliderDownClose(() => this.SetActive(false)));
        Listen(RemainTime.OnValueChange, (_, time) => _time.Value = DataFormater.ToTimeString(time));
        _time.Value = DataFormater.ToTimeString(RemainTime.Value);
        Listen(_shopButton.OnClick, Shop);
        SetData(Offered);
    }
}

/// <summary>The timed gift bag of the rotation, under the header of its priority.</summary>
public sealed class GiftBagPage : GiftOfferPage
{
    protected override GiftBagData? Offered => System.GiftBagData;
    protected override PersistenceData<int> RemainTime => System.GiftBagRemainTime;
    protected override bool ShowsOriginalPrice => true;
    protected override int ChestType => 0;

    protected override void Bought() => System.GiftBagData = System.CalculateOfflineTime(GiftBagData.TimedEntrance);

    protected override Sprite? HeaderOf(GiftBagData data)
    {
        var headers = GiftBagConfig.Instance.BackGround;
        return headers.Count == 0 ? null : headers[Math.Clamp(System.GiftBagPriority.Value - 1, 0, headers.Count - 1)];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(LocalizationEvent.OnLanguageChangedEvent, SetText);
    }
}

/// <summary>The bag of a newly reached chapter, over the chapter's picture.</summary>
public sealed class ChapterGiftBag : GiftOfferPage
{
    protected override GiftBagData? Offered => System.ChapterGiftBagData;
    protected override PersistenceData<int> RemainTime => System.ChapterGiftBagRemainTime;
    protected override bool ShowsOriginalPrice => false;
    protected override int ChestType => 1;

    protected override Sprite? HeaderOf(GiftBagData data) => data.ChapterBg;

    protected override void Bought() => System.ChapterGiftBagData = System.CalculateOfflineTime(GiftBagData.ChapterEntrance);
}
