namespace Tesselune.Meta;

/// <summary>The hall, the start page of the home screen: the level button and the offers around it.</summary>
public sealed partial class HomeHallUI : ElementUI<Home>
{
    private const int FirstFeatureLevel = 4;

    private static App App => App.Instance;
    private static GiftBagSystem GiftBags => App.GetSystem<GiftBagSystem>();
    private static bool HasFeatures => App.LevelModel.MaxUnlockLevel.Value > FirstFeatureLevel;

    public void Refresh()
    {
        _giftButton1.SetActive(HasFeatures);
        _giftButton2.SetActive(HasFeatures && GiftBags.ChapterGiftBagRemainTime.Value > 0);
        var level = App.LevelModel.MaxUnlockLevel.Value;
        if (!LevelDataConfig.Instance.TryGetConfigByID(level, out var data))
            data = new() { IntID = level };
        _dynamicPlayGameButton.SetData(data, HallPlayGame);
    }

    /// <summary>The only way from home into a level.</summary>
    public void PlayGame()
    {
        // Without lives no level starts; the lives page that offers more joins with the lives feature.
        if (App.CurrencyModel.ManualValue.Value <= 0)
            return;
        App.GetSystem<PopPageOrAnimSystem>().EnterGameSaveTempValue();
        DialogManager.Instance.ClearAllDialog();
        App.EnterGame();
    }

    /// <summary>The hall's level button.</summary>
    public void HallPlayGame() => PlayGame();

    public void OpenGift1() => Context.GetView<PopPageOrAnim>().GiftBag1.SetActive(true);

    public void OpenGift2() => Context.GetView<PopPageOrAnim>().GiftBag2.SetActive(true);

    public void OpenActionPointTipPage() => Context.GetView<ActionPointTipPage>().Activate();

    public void SetGiftBagOneTime(int old, int time) => _giftBagOneTimeText.Value = DataFormater.ToTimeString(time);

    public void SetGiftBagTwoTime(int old, int time)
    {
        _giftBagTwoTimeText.Value = DataFormater.ToTimeString(time);
        Refresh();
    }

    public void SetDailyGiftBagState(GiftBagData? data) => _giftButton2.SetActive(data is not null && HasFeatures);

    protected override void OnEnable()
    {
        Listen(_giftButton1.OnClick, OpenGift1);
        Listen(_giftButton2.OnClick, OpenGift2);
        Listen(_topActionPointButton.OnClick, OpenActionPointTipPage);
        Listen(GiftBags.GiftBagRemainTime.OnValueChange, SetGiftBagOneTime);
        Listen(GiftBags.ChapterGiftBagRemainTime.OnValueChange, SetGiftBagTwoTime);
        Listen(GiftBags.ChapterGiftBagDataNull, SetDailyGiftBagState);
        SetGiftBagOneTime(0, GiftBags.GiftBagRemainTime.Value);
        SetGiftBagTwoTime(0, GiftBags.ChapterGiftBagRemainTime.Value);
        Refresh();
    }
}
