/*
 * Runs the hall page: it shows or hides the offers, keeps their texts current and starts a level.
 * Most events end in Refresh, which works out the whole page again from the systems and models,
 * while the countdown events touch only their own label. A tap on the level button goes to
 * HallPlayGame, which may show the streak first, and then to PlayGame, which checks the lives.
 * OnEnable subscribes to everything and then fills the page from the current values; Attach must
 * have run before it.
 */
namespace Tesselune.Meta;

/// <summary>The hall, the start page of the home screen: the level button and the offers around it.</summary>
public sealed partial class HomeHallUI : ElementUI<Home>
{
    /// <summary>
    /// The test in HasFeatures is strict: with 4 as the highest unlocked level the offers stay
    /// hidden, and with 5 they show.
    /// </summary>
    private const int FirstFeatureLevel = 4;
    private const float RemoveAdsMessageSeconds = 2;
    private const float AttentionEvery = 8;
    private const int PotTipFull = 480;

    /// <summary>
    /// Seconds since the remove-ads button last hopped.
    /// </summary>
    private float _timer;
    /// <summary>
    /// Set to 1 once the streak page was shown for the coming level, and back to 0 by the tap that
    /// goes on to PlayGame.
    /// </summary>
    private int _openStreakTimes;

    private static App App => App.Instance;
    private static GiftBagSystem GiftBags => App.GetSystem<GiftBagSystem>();
    private static ManualValueSystem Lives => App.GetSystem<ManualValueSystem>();
    private static SavingPotSystem Pot => App.GetSystem<SavingPotSystem>();
    private static WinningStreakSystem Streak => App.GetSystem<WinningStreakSystem>();
    private static bool HasFeatures => App.LevelModel.MaxUnlockLevel.Value > FirstFeatureLevel;

    /// <summary>
    /// Sets each element from the current state and keeps nothing from the last call, so it can be
    /// called at any time after Build and Attach, and as often as needed.
    /// </summary>
    public void Refresh()
    {
        RefreshManualText();
        _infiniteIcon.SetActive(Lives.IsInfiniteState());
        _valuableIcon.SetActive(HasFeatures);
        _giftButton1.SetActive(HasFeatures);
        _sevaPotButton.SetActive(HasFeatures);
        _winStreaktButton.SetActive(HasFeatures);
        // The second gift needs both the unlocked features and time left on its offer, so it goes
        // away when the countdown reaches 0.
        _giftButton2.SetActive(HasFeatures && GiftBags.ChapterGiftBagRemainTime.Value > 0);
        _savePotEffectNode.SetActive(Pot.IsFull);
        _winStreakText.Value = $"{Streak.WinningRound.Value}";
        // Without a product to sell the button stays hidden, even if ads are still on.
        _removeAdsButton.SetActive(!App.Model.IsAdRemoved.Value && IAPConfig.Instance.GetRemoveADProduct() is not null);
        var level = App.LevelModel.MaxUnlockLevel.Value;
        // A level without data still gets an object with its number, so the level button has
        // something to show.
        var data = LevelProvider.GetInGameLevelData(level) ?? new() { IntID = level };
        // Decides which of the two level buttons is on. Only that one gets the level data and the
        // tap handler, so the hidden one may hold older data.
        var isDynamic = App.GetSystem<RemoteControlSystem>().IsDynamicDiffType();
        _dynamicPlayGameButton.SetActive(isDynamic);
        _bindingPlayGameButton.SetActive(!isDynamic);
        if (isDynamic)
            _dynamicPlayGameButton.SetData(data, HallPlayGame);
        else
            _bindingPlayGameButton.SetData(data, HallPlayGame);
        SetPotText();
    }

    /// <summary>The only way from home into a level.</summary>
    public void PlayGame()
    {
        // Infinite lives let the player in even with a count of 0. Otherwise 0 lives opens the
        // lives page and ends here, before anything is saved or closed.
        if (!Lives.IsInfiniteState() && App.CurrencyModel.ManualValue.Value <= 0)
        {
            OpenPowerPage();
            return;
        }
        // The temporary values are saved and the dialogs cleared before the level is entered,
        // while the home screen is still in place.
        App.GetSystem<PopPageOrAnimSystem>().EnterGameSaveTempValue();
        DialogManager.Instance.ClearAllDialog();
        App.EnterGame();
    }

    /// <summary>
    /// The hall's level button. With a streak running, its first tap of a visit shows the streak at stake instead; a tap
    /// that met no lives shows it again next time.
    /// </summary>
    public void HallPlayGame()
    {
        // With a streak of 3, the first tap sets the counter to 1 and opens the streak page, and
        // the second skips this block and plays. With a streak of 0 the first tap plays at once.
        if (Streak.WinningRound.Value > 0 && _openStreakTimes <= 0)
        {
            _openStreakTimes = 1;
            OpenWinStreak();
            return;
        }
        // Reset before PlayGame, because that can return without entering a level.
        _openStreakTimes = 0;
        PlayGame();
    }

    public void OpenWinStreak() => Context.GetView<WinningStreakPage>().Activate();

    /// <summary>The pot's tip: its coins, or that it is full from the pot's usual maximum on.</summary>
    public void SetPotText(string _ = "")
    {
        // With 0 coins the tip is hidden, 479 is shown as a number, and 480 or more gives the text
        // for a full pot. The glow goes by Pot.IsFull instead, so the two are decided separately.
        var total = Pot.CurrentTotalCoin;
        _sevePotTip.SetActive(total > 0);
        _sevePotTipText.Value = total < PotTipFull ? $"{total}" : Loc.Text("save_pot_full");
    }

    public void OpenSavePot() => DialogManager.Instance.GetDialog<SavingPotPage>().Show(null);

    public void OpenStorePage() => StorePage.Open();

    public void RefreshManualText() => _remainTime.Value = Lives.GetManualStateString();

    /// <summary>
    /// The icon follows the seconds left, so it disappears when they reach 0, and the label is
    /// rewritten in the same step.
    /// </summary>
    public void SetManualInfiniteTime(int old, int value)
    {
        _infiniteIcon.SetActive(value > 0);
        RefreshManualText();
    }

    public void SetRemainTime(TimeSpan _) => RefreshManualText();

    public void SetManualValue(int old, int value) => RefreshManualText();

    public void SetLocalizationRemainTime(string _) => RefreshManualText();

    public void SavingPotTotalCoinChange(int old, int total) => Refresh();

    public void OpenPowerPage() => DialogManager.Instance.GetDialog<ManualValuePage>().Show();

    /// <summary>Buys the removal of ads; the purchase itself grants nothing.</summary>
    public void PurchaseRemoveAds()
    {
        // Refresh hides the button when there is no product; this check also covers a tap that
        // comes before the next refresh.
        if (IAPConfig.Instance.GetRemoveADProduct() is not { } product)
            return;
        // The callback does the rest once the result is known. A failed purchase changes nothing;
        // after a success the flag is set, and the listener on IsAdRemoved calls Refresh, which
        // hides the button.
        IAPModule.Purchase(product, isSuccess =>
        {
            if (!isSuccess)
                return;
            FloatingWindow.Instance.Show(Loc.Text("remove_ads_succeed"), RemoveAdsMessageSeconds);
            App.Model.SetAdRemoved();
        });
    }

    public void AdRemoveChange(bool old, bool isRemoved) => Refresh();

    public void OpenGift1() => Context.GetView<PopPageOrAnim>().GiftBag1.SetActive(true);

    public void OpenGift2() => Context.GetView<PopPageOrAnim>().GiftBag2.SetActive(true);

    public void OpenActionPointTipPage() => Context.GetView<ActionPointTipPage>().Activate();

    public void SetGiftBagOneTime(int old, int time) => _giftBagOneTimeText.Value = DataFormater.ToTimeString(time);

    /// <summary>
    /// Unlike the first gift's time, this one also decides whether its button shows, so the page is
    /// refreshed on each change.
    /// </summary>
    public void SetGiftBagTwoTime(int old, int time)
    {
        _giftBagTwoTimeText.Value = DataFormater.ToTimeString(time);
        Refresh();
    }

    /// <summary>
    /// Judges by whether there is offer data, not by the time left; the next Refresh goes by the
    /// time again.
    /// </summary>
    public void SetDailyGiftBagState(GiftBagData? data) => _giftButton2.SetActive(data is not null && HasFeatures);

    protected override void OnEnable()
    {
        Listen(_giftButton1.OnClick, OpenGift1);
        Listen(_giftButton2.OnClick, OpenGift2);
        Listen(_topActionPointButton.OnClick, OpenActionPointTipPage);
        Listen(_powerButton.OnClick, OpenPowerPage);
        Listen(_sevaPotButton.OnClick, OpenSavePot);
        Listen(_winStreaktButton.OnClick, OpenWinStreak);
        Listen(_coinButton.OnClick, OpenStorePage);
        Listen(Pot.TotalCoin.OnValueChange, SavingPotTotalCoinChange);
        Listen(LocalizationEvent.OnLanguageChangedEvent, SetPotText);
        Listen(Lives.OnChangeCountDownManualTime, SetRemainTime);
        Listen(App.CurrencyModel.ManualValue.OnValueChange, SetManualValue);
        Listen(LocalizationEvent.OnLanguageChangedEvent, SetLocalizationRemainTime);
        Listen(Lives.InfiniteManualSecondTime.OnValueChange, SetManualInfiniteTime);
        Listen(_removeAdsButton.OnClick, PurchaseRemoveAds);
        Listen(App.Model.IsAdRemoved.OnValueChange, AdRemoveChange);
        Listen(GiftBags.GiftBagRemainTime.OnValueChange, SetGiftBagOneTime);
        Listen(GiftBags.ChapterGiftBagRemainTime.OnValueChange, SetGiftBagTwoTime);
        Listen(GiftBags.ChapterGiftBagDataNull, SetDailyGiftBagState);
        // Fills both time labels from the current values at once, without waiting for the first
        // change.
        SetGiftBagOneTime(0, GiftBags.GiftBagRemainTime.Value);
        SetGiftBagTwoTime(0, GiftBags.ChapterGiftBagRemainTime.Value);
        Refresh();
    }

    // The remove-ads button hops now and then; the clock runs on while it is hidden, so it hops as soon as it shows.
    protected override void Update()
    {
        _timer += Clock.DeltaTime;
        if (!_removeAdsButton.Node.ActiveInHierarchy || _timer <= AttentionEvery)
            return;
        // Set back only when a hop starts, so the next one is more than 8 seconds away.
        _timer = 0;
        var button = _removeAdsButton.Node;
        // The jump's target is the button's own position, so it lands where it began. The swelling
        // starts at 0.8 seconds, takes half a second up and half a second back, and ends at 1.8
        // seconds at the starting size.
        Tween.Sequence(button)
            .Append(button.TweenLocalJump(button.LocalPosition, 10, 3, 2))
            .Insert(0.8f, button.TweenScale(1.1f, 0.5f).SetLoops(2, yoyo: true));
    }
}
