namespace Tesselune.Meta;

/// <summary>
/// The store: the packs in their places, every other product as a single entry, and the free coins of the ad strip,
/// under counters of coins and lives. Some products wait behind "more" until it is pressed.
/// </summary>
public sealed partial class StorePage : Dialog
{
    private const float HeaderDelay = 0.5f;
    private const float HeaderFade = 0.3f;

    private readonly List<StoreSingleIcon> _singleStoreIcons = [];
    private readonly List<StoreBagIcon> _packages = [];
    private Tween? _sequence;

    private static AppCurrencyModel Currency => App.Instance.CurrencyModel;
    private static ManualValueSystem Lives => App.Instance.GetSystem<ManualValueSystem>();

    /// <summary>Opens the store over whatever is on screen.</summary>
    public static StorePage Open()
    {
        var page = DialogManager.Instance.GetDialog<StorePage>();
        if (!page.IsOpen)
            page.Activate();
        return page;
    }

    public void OnInitPage()
    {
        OnCoinValueChange(0, Currency.Coin.Value);
        _manualText.Value = $"{Currency.ManualValue.Value}";
        _moreButton.SetActive(true);
        _sequence?.Kill();
        (_coin.Alpha, _manual.Alpha) = (0, 0);
        _sequence = Tween.Sequence(this).AppendInterval(HeaderDelay).Append(_coin.TweenFade(1, HeaderFade)).Join(_manual.TweenFade(1, HeaderFade));
    }

    /// <summary>Fills the packs in their order and makes an entry for every other product.</summary>
    public void OnInitAllStore()
    {
        var packs = _bagStoreIcons.GetEnumerator();
        foreach (var product in IAPConfig.Instance.configs.Where(product => product.IsValid))
        {
            if (product.ItemType != ShopItemType.Pack)
                CreateStoreSingleIcon().SetData(product);
            else if (packs.MoveNext())
                packs.Current.SetData(product);
            else
                Log.Error($"The store has no room for the pack {product.StoreId}.");
        }
        _singleIconParent.BringToFront();
        _moreButton.Node.BringToFront();
    }

    public StoreSingleIcon CreateStoreSingleIcon()
    {
        var entry = _storeSingleIcon();
        _singleIconParent.Add(entry);
        entry.Node.ResetLocal();
        _singleStoreIcons.Add(entry);
        return entry;
    }

    /// <summary>Shows every pack, and every single entry that has not been withdrawn.</summary>
    public void OpenMoreStoreIcon()
    {
        foreach (var pack in _bagStoreIcons)
            pack.SetActive(pack.HasData);
        foreach (var entry in _singleStoreIcons)
            entry.SetActive(entry.IsRemoved);
        _moreButton.SetActive(false);
    }

    public void CloseSelf()
    {
        if (IsOpen)
            _anim.UpSliderDownClose(() => Deactivate());
    }

    public void ClearAllIcon()
    {
        foreach (var entry in _singleStoreIcons)
            entry.Node.Destroy();
        _singleStoreIcons.Clear();
    }

    /// <summary>Adds a pack for every gift bag, sold at its own price. The game's store does not show them.</summary>
    public void InitPackAges()
    {
        foreach (var (index, bag) in GiftBagConfig.Instance.All.Index())
        {
            var entry = Component.Create(new StoreBagIcon(index % PackSlots + 1));
            _packageParent.Add(entry);
            entry.Node.ResetLocal();
            entry.SetData(IAPConfig.ProductOf(bag));
            _packages.Add(entry);
        }
        _packageParent.SetActive(_packages.Count > 0);
    }

    public void RemovePackage()
    {
        foreach (var package in _packages)
            package.Node.Destroy();
        _packages.Clear();
        _packageParent.SetActive(false);
    }

    public void SetManualValue(int old, int value)
    {
        if (value >= ManualValueSystem.MaxRecoveredLives && !Lives.IsInfiniteState())
            _remainTime.Value = Loc.Text("full_life");
        _manualText.Value = $"{value}";
    }

    public void SetManualInfiniteTime(int old, int value)
    {
        _infiniteIcon.SetActive(value > 0);
        if (value > 0)
            _remainTime.Value = DataFormater.ToTimeString(value);
        else
            SetManualValue(0, Currency.ManualValue.Value);
    }

    public void SetRemainTime(TimeSpan span)
    {
        // Infinite lives tell their own time, and full lives have nothing to wait for.
        if (Lives.IsInfiniteState() || Currency.ManualValue.Value >= ManualValueSystem.MaxRecoveredLives)
            return;
        _remainTime.Value = DataFormater.ToTimeString((int)span.TotalSeconds);
    }

    public void OnCoinValueChange(int old, int value) => _coinText.Value = $"{value}";

    /// <summary>Ads may be removed while the store is open, by a purchase that the store answers late.</summary>
    public void OnAdRemovedChange(bool old, bool isRemoved)
    {
        if (!isRemoved)
            return;
        foreach (var entry in _singleStoreIcons)
            entry.OnAdRemoved();
    }

    protected override void AwakeHandle() => (_coin.Alpha, _manual.Alpha) = (0, 0);

    protected override void OnEnable()
    {
        _anim.SetActive(true);
        OnInitPage();
        OnInitAllStore();
        SetManualValue(0, Currency.ManualValue.Value);
        SetRemainTime(Lives.CountDownManualTime);
        SetManualInfiniteTime(0, Lives.InfiniteManualSecondTime.Value);
        _scroll.VerticalNormalizedPosition = 1;

        Listen(_close.OnClick, CloseSelf);
        Listen(_moreButton.OnClick, OpenMoreStoreIcon);
        Listen(Lives.OnChangeCountDownManualTime, SetRemainTime);
        Listen(Lives.InfiniteManualSecondTime.OnValueChange, SetManualInfiniteTime);
        Listen(Currency.ManualValue.OnValueChange, SetManualValue);
        Listen(Currency.Coin.OnValueChange, OnCoinValueChange);
        Listen(App.Instance.Model.IsAdRemoved.OnValueChange, OnAdRemovedChange);
    }

    protected override void OnDisable()
    {
        ClearAllIcon();
        RemovePackage();
    }
}
