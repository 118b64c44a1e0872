/*
 * Show stores the callback and activates the dialog, and OnEnable then fills the texts and starts
 * listening to the buttons, the player's coins and the pot. From there SetPotCoins keeps the bar
 * and the break button in step with the pot. ClickBreak starts a purchase, whose callback empties
 * the pot, closes the page and opens the reward dialog. ShowOwlLater runs beside all this and uses
 * _showing to notice that its own opening of the page is over.
 */
namespace Tesselune.Meta;

/// <summary>
/// The saving pot's page: how much the pot holds, and the button that breaks it from 300 coins. A full pot brings the
/// night owl out.
/// </summary>
public sealed partial class SavingPotPage : Dialog
{
    private const string IdleState = "Idle";
    private const string PopState = "Pop";
    private const int OwlDelay = 500;
    private const int OwlIdleDelay = 400;
    private const float MessageSeconds = 1;
    private const int CoinGoodsID = 1;

    private Action? _onClose;
    /// <summary>
    /// Raised on opening and on closing, so that a delayed owl can tell whether it still belongs to
    /// the current showing.
    /// </summary>
    private int _showing;
    /// <summary>
    /// True from the start of a purchase until its callback, so that repeated taps do not start a
    /// second one.
    /// </summary>
    private bool _isBuying;

    private static SavingPotSystem Pot => App.Instance.GetSystem<SavingPotSystem>();

    /// <param name="onClose">Called when the player closes the page, if given.</param>
    public void Show(Action? onClose)
    {
        _onClose = onClose;
        _anim.SetActive(true);
        Activate();
    }

    protected override void OnEnable()
    {
        var pot = Pot;
        _coinText.Value = $"{App.Instance.CurrencyModel.Coin.Value}";
        _is300Icon.SetActive(pot.IsButtonUnlock());
        _info.Value = Loc.Text(pot.IsFull ? "box_full" : pot.IsButtonUnlock() ? "triple_storage_gold" : "play_save_gold");
        var product = IAPConfig.Instance.SavingPotData;
        _textPrice.Value = IAPModule.GetLocalPriceStr(product.StoreId, IAPConfig.DollarText(product.Price));
        // Fills the bar by hand, since the listener below runs only on later changes; the old
        // amount is not used.
        SetPotCoins(0, pot.CurrentTotalCoin);
        Listen(_shopButton.OnClick, ClickBreak);
        Listen(_closeSpecialBtn.OnClick, ClickClose);
        Listen(App.Instance.CurrencyModel.Coin.OnValueChange, (_, coins) => _coinText.Value = $"{coins}");
        Listen(pot.TotalCoin.OnValueChange, SetPotCoins);
        ShowOwlLater(++_showing).Forget();
    }

    protected override void OnDisable()
    {
        _nightOwlImage.SetActive(false);
        _showing++;
    }

    /// <summary>
    /// Locked means grey, not disabled: the button still takes the tap, and ClickBreak answers it
    /// with a message.
    /// </summary>
    private void SetPotCoins(int old, int coins)
    {
        _saveCoinText.Value = $"{coins}/{GameConfig.Instance.SavingPotMaxCoin}";
        _savePotSlider.Reset(Pot.CoinPercentage);
        _shopButton.Node.GetComponent<Image>()!.Material = Pot.IsButtonUnlock() ? Material.Normal : Material.Grey;
    }

    private async Task ShowOwlLater(int showing)
    {
        await Delay(OwlDelay);
        // The first opening passes 1, closing makes it 2 and reopening passes 3, so a wait left
        // over from the first finds 1 against 3 and stops.
        if (showing != _showing || !Pot.IsFull)
            return;
        _nightOwlImage.SetActive(true);
        _nightOwl.Play(PopState);
        await Delay(OwlIdleDelay);
        if (showing == _showing)
            AnimatorHelper.Play(_nightOwl, IdleState);
    }

    private void ClickBreak()
    {
        if (!Pot.IsButtonUnlock())
        {
            FloatingWindow.Instance.Show(Loc.Text("coin_not_enough"), MessageSeconds);
            return;
        }
        if (_isBuying)
            return;
        _isBuying = true;
        IAPModule.Purchase(IAPConfig.Instance.SavingPotData, isBought =>
        {
            _isBuying = false;
            if (!isBought || !Pot.IsButtonUnlock())
                return;
            // Read before Claim sets the pot to 0, or the reward dialog would show no coins.
            var coins = Pot.CurrentTotalCoin;
            Pot.Claim();
            ClickClose();
            // The coins are paid already; the dialog only shows them.
            DialogManager.Instance.GetDialog<StoreChestRewardDialog>().Show([new() { Count = coins, GoodsID = CoinGoodsID }], 0, null);
        });
    }

    /// <summary>
    /// The callback is taken out of its field before the slide begins, so a second tap during the
    /// slide finds null and cannot call it twice. It runs only after Deactivate, when the page is
    /// already closed.
    /// </summary>
    private void ClickClose()
    {
        if (!IsOpen)
            return;
        (var onClose, _onClose) = (_onClose, null);
        _anim.UpSliderDownClose(() =>
        {
            Deactivate();
            onClose?.Invoke();
        });
    }
}
