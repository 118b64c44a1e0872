namespace Tesselune.Meta;

/// <summary>
/// The lives page: how many lives there are and when the next one comes, with three ways to more: an ad for one life,
/// five lives for coins, and a quarter of an hour of infinite lives from the store.
/// </summary>
public sealed partial class ManualValuePage : Dialog
{
    private const int CoinBuyLives = 5;
    private const int CoinBuyPrice = 200;
    private const float FullMessageSeconds = 1;

    private ManualValueSystem _manualValueSystem = null!;

    // An ad or a purchase that is under way; a second tap asks for no second one.
    private bool _isAsking;

    private static AppCurrencyModel Currency => App.Instance.CurrencyModel;

    /// <summary>Opens the page, sliding in from above.</summary>
    public void Show()
    {
        _anim.SetActive(true);
        Activate();
    }

    public void SetManualView(int old, int number)
    {
        _manual.Value = $"{number}";
        if (number >= ManualValueSystem.MaxRecoveredLives && !_manualValueSystem.IsInfiniteState())
            _remainTime.Value = Loc.Text("full_life");
    }

    public void SetCoin(int old, int number) => _coin.Value = $"{number}";

    public void SetRemainTime(TimeSpan span)
    {
        // While infinite lives run, the recovery countdown also ticks, but the page tells of the infinite time.
        var isInfinite = _manualValueSystem.IsInfiniteState();
        if (isInfinite)
            span = TimeSpan.FromSeconds(_manualValueSystem.InfiniteManualSecondTime.Value);
        _remainTime.Value = isInfinite
            ? $"{Loc.Text("countdown_to_wuxian_life")}: {DataFormater.ToTimeString(span)}"
            : $"{Loc.Text("countdown_to_life")}: {DataFormater.ToTimeString(span)}";
        if (Currency.ManualValue.Value >= ManualValueSystem.MaxRecoveredLives && !isInfinite)
            _remainTime.Value = Loc.Text("full_life");
    }

    public void SetManualInfiniteTime(int old, int value)
    {
        var isInfinite = value > 0;
        _InfiniteHeart.SetActive(isInfinite);
        _heart.SetActive(!isInfinite);
        if (isInfinite)
            SetRemainTime(TimeSpan.FromSeconds(value));
        else
            SetRemainTime(_manualValueSystem.CountDownManualTime);
    }

    public void SetLocalLanguage(string language) => SetManualInfiniteTime(0, _manualValueSystem.InfiniteManualSecondTime.Value);

    /// <summary>One life for a rewarded ad, also above five.</summary>
    public void AdsBuyManual() => Ask(answer => ADMudule.ShowRewardedAd(ADPosConst.GetManual, answer), () => Currency.AddManual(1));

    /// <summary>A quarter of an hour of infinite lives from the store.</summary>
    public void MoneyBuyManual() => Ask(answer => IAPModule.Purchase(IAPConfig.Instance.InfiniteManual15Data, answer), () =>
    {
        _manualValueSystem.AddInfiniteManual15Min();
        ClickSpecialClose();
    });

    /// <summary>Five lives for coins; refused at full lives.</summary>
    public void CoinBuyManual()
    {
        if (Currency.ManualValue.Value >= ManualValueSystem.MaxRecoveredLives)
        {
            FloatingWindow.Instance.Show(Loc.Text("full_life"), FullMessageSeconds);
            return;
        }
        if (Currency.Coin.Value < CoinBuyPrice)
        {
            StorePage.Open();
            return;
        }

        Currency.AddManual(CoinBuyLives);
        Currency.ConsumeCoin(CoinBuyPrice);
        RewardClaimHandle.ConsumeCoin(CoinBuyPrice, CoinBuyLives, "Manual");
        ClickSpecialClose();
    }

    public void ClickSpecialClose()
    {
        if (IsOpen)
            _anim.UpSliderDownClose(Deactivate);
    }

    protected override void AwakeHandle()
    {
        _manualValueSystem = App.Instance.GetSystem<ManualValueSystem>();
        _InfiniteHeart.SetActive(_manualValueSystem.IsInfiniteState());
    }

    protected override void OnEnable()
    {
        var product = IAPConfig.Instance.InfiniteManual15Data;
        _infiniteManualPrice.Value = IAPModule.GetLocalPriceStr(product.StoreId, IAPConfig.DollarText(product.Price));
        SetManualView(0, Currency.ManualValue.Value);
        SetCoin(0, Currency.Coin.Value);
        SetManualInfiniteTime(0, _manualValueSystem.InfiniteManualSecondTime.Value);
        Listen(_speicalCloseButton.OnClick, ClickSpecialClose);
        Listen(_coinBuyManual.OnClick, CoinBuyManual);
        Listen(_adsBuyManual.OnClick, AdsBuyManual);
        Listen(_moneyBuyManual.OnClick, MoneyBuyManual);
        Listen(Currency.Coin.OnValueChange, SetCoin);
        Listen(Currency.ManualValue.OnValueChange, SetManualView);
        Listen(_manualValueSystem.OnChangeCountDownManualTime, SetRemainTime);
        Listen(_manualValueSystem.InfiniteManualSecondTime.OnValueChange, SetManualInfiniteTime);
        Listen(LocalizationEvent.OnLanguageChangedEvent, SetLocalLanguage);
    }

    private void Ask(Action<Action<bool>> ask, Action onSuccess)
    {
        if (_isAsking)
            return;
        _isAsking = true;
        ask(isDone =>
        {
            _isAsking = false;
            if (isDone)
                onSuccess();
        });
    }
}
