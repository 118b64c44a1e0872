namespace Tesselune.Play;

/// <summary>One button of the power-up bar: its count or its price, its lock, and buying one with coins when none is left.</summary>
public sealed partial class PowerupButton(PowerupType type) : Component
{
    private readonly PowerupType _type = type;
    private PowerupItem? _item;

    /// <summary>Raised with the button's type when a use is asked for.</summary>
    public Signal<PowerupType> OnClickPowerup { get; } = new();

    public PowerupType Type => _type;

    protected override void OnEnable()
    {
        if (!App.Instance.GetSystem<PowerupSystem>().TryGetItemByType(_type, out var item))
            return;
        _item = item;
        Refresh();
        Listen(_btnClick.OnClick, Click);
        Listen(item.OwnNum.OnValueChange, OnCountChange);
        Listen(item.IsUnlock.OnValueChange, OnUnlockChange);
    }

    public void Refresh()
    {
        if (_item is null)
            return;
        _textPrice.Value = $"{_item.Data.Price}";
        _textOwnNum.Value = $"{_item.OwnNum.Value}";
        var unlocked = _item.IsUnlock.Value;
        _needBuyPanel.SetActive(unlocked && _item.OwnNum.Value <= 0);
        _numPanel.SetActive(unlocked && _item.OwnNum.Value > 0);
        _lockObj.SetActive(!unlocked);
        _unlockObj.SetActive(unlocked);
    }

    /// <summary>Short of coins: the store, or the saving pot once it can be broken, the two in turn.</summary>
    private static void OfferCoins()
    {
        var app = App.Instance;
        var powerups = app.GetSystem<PowerupSystem>();
        if (!app.GetSystem<SavingPotSystem>().IsButtonUnlock())
        {
            StorePage.Open();
            return;
        }
        if (powerups.ShowStoreTag)
            StorePage.Open();
        else
            DialogManager.Instance.GetDialog<SavingPotPage>().Show(() => { });
        powerups.SwitchShowStoreTag();
    }

    private void OnCountChange(int old, int value) => Refresh();

    private void OnUnlockChange(bool old, bool value) => Refresh();

    private void Click()
    {
        if (_item is null)
            return;
        if (!_item.IsUnlock.Value)
        {
            FloatingWindow.Instance.Show(Loc.Text("floating_not_unlock"));
            return;
        }
        if (_item.OwnNum.Value <= 0)
        {
            if (App.Instance.CurrencyModel.Coin.Value < _item.Data.Price)
            {
                OfferCoins();
                return;
            }
            App.Instance.CurrencyModel.ConsumeCoin(_item.Data.Price);
            RewardClaimHandle.ConsumeCoin(_item.Data.Price, 1, _type.ToString());
            TDGAManager.OnUse(_type.ToString(), 1);
            _item.BuyUseCoin();
        }
        OnClickPowerup.Raise(_type);
    }
}
