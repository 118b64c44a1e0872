/*
 * Keeps the tabs, the page slider and the top counters in step. A selected tab moves the slider,
 * and a page change of the slider selects the matching tab, so a swipe and a tap lead to the same
 * state. The counters get their first values in Start and then follow the currency events. A newly
 * equipped background replaces the picture behind the pages.
 */
namespace Tesselune.Meta;

/// <summary>The frame of the home screen: the three-page slider, its tabs and the counters of the top bar.</summary>
public sealed partial class HomeMainUI : ElementUI<Home>
{
    private static AppCurrencyModel Currency => App.Instance.CurrencyModel;

    public ContentSlideRegulator Slider => _autoScrollContent;

    /// <summary>The collect tab, where a finished map's card flies.</summary>
    public Node CollectTab => _collectButton.Node;

    public Node TopBar => _topBar;
    public Node BottomBar => _bottomBar;

    /// <summary>
    /// Answers the slider's page change: 0 selects the map tab, 1 the hall and 2 the collect tab.
    /// Another index is ignored, which keeps the array access in range.
    /// </summary>
    public void SetPageIndex(int pageIndex)
    {
        if (pageIndex is >= 0 and <= 2)
            _collectButton.SwitchCurrent(new[] { _mapButton, _hallButton, _collectButton }[pageIndex].Node);
    }

    public void SetCoin(int oldNumber, int number) => _coinText.Value = $"{number}";

    public void SetManualValue(int oldNumber, int number) => _manualValueText.Value = $"{number}";

    public void SetActionPoints(int oldNumber, int number) => _actionApointText.Value = $"{number}";

    /// <summary>The home picture follows the equipped background instead.</summary>
    public void SetBackGround(int mapID) { }

    public void OnInitData()
    {
        // Coins and action points start from the values this system holds, not from the currency
        // model, while the lives come straight from the model. The next change event of a currency
        // overwrites its text.
        var returns = App.Instance.GetSystem<PopPageOrAnimSystem>();
        _coinText.Value = $"{returns.GetCoinValue()}";
        _actionApointText.Value = $"{returns.GetActionPointValue()}";
        _manualValueText.Value = $"{Currency.ManualValue.Value}";
    }

    protected override void OnEnable()
    {
        Listen(Currency.Coin.OnValueChange, SetCoin);
        Listen(Currency.ActionPoints.OnValueChange, SetActionPoints);
        Listen(Currency.ManualValue.OnValueChange, SetManualValue);
        Listen(Context.Model.OnChangeSelectMap, SetBackGround);
        // The numbers are positions in Pages and must agree with the array in SetPageIndex.
        Listen(_mapButton.OnSelect, () => _autoScrollContent.ChangePage(0));
        Listen(_hallButton.OnSelect, () => _autoScrollContent.ChangePage(1));
        Listen(_collectButton.OnSelect, () => _autoScrollContent.ChangePage(2));
        Listen(_autoScrollContent.OnPageChange, SetPageIndex);
        Listen(App.Instance.GetSystem<CollectionSystem>().Model.OnBackgroundChange, item => _backdrop.Sprite = Resources.LoadSprite(item.ChapterData.BigIMGPath));
    }

    protected override void Start() => OnInitData();
}
