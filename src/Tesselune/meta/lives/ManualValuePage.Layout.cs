/*
 * Builds the lives page as one node tree and keeps the nodes that later change or are tapped in
 * fields. Build leaves the live values blank: OnEnable fills in the lives, coins, time and store
 * price, connects the buttons and listens for changes. The two hearts share one place, and
 * SetManualInfiniteTime shows one and hides the other.
 */
namespace Tesselune.Meta;

[Template("Dialogs/ManualValuePage")]
partial class ManualValuePage
{
    private const float HeartSide = 300;
    /// <summary>
    /// The ad button takes what the coin button and the gap leave, 788 - 24 - 400 = 364, so the
    /// upper row ends flush with the store button below it.
    /// </summary>
    private const float ButtonRowWidth = 788;
    private const float ButtonGap = 24;
    private const float CoinBuyWidth = 400;
    private const float PriceGap = 6;
    private const float HeartIconSide = 52;

    // The coin's disc fills less of its picture than the heart does of its own.
    private const float CoinIconSide = 56;

    private UIAnim _anim = null!;
    private Node _InfiniteHeart = null!;
    private Node _heart = null!;
    private SmartLocalizedText _coin = null!;
    /// <summary>
    /// A child of _heart, so the count disappears with it while infinite lives run.
    /// </summary>
    private SmartLocalizedText _manual = null!;
    /// <summary>
    /// Reads the full-lives text, the recovery countdown or the infinite time, as SetRemainTime
    /// chooses.
    /// </summary>
    private SmartLocalizedText _remainTime = null!;
    private SmartLocalizedText _infiniteManualPrice = null!;
    private Button _speicalCloseButton = null!;
    private Button _adsBuyManual = null!;
    private Button _coinBuyManual = null!;
    private Button _moneyBuyManual = null!;

    /// <summary>
    /// The coin button's texts come from the same CoinBuyLives and CoinBuyPrice that CoinBuyManual
    /// applies, so offer and charge change together.
    /// </summary>
    protected override void Build() => Node.Add(
        _anim = Kit.Sheet("lives_title", out _speicalCloseButton,
            Kit.Group(
                Kit.Rays(520, 0.35f),
                _heart = Kit.Picture("icons/heart", HeartSide).Node.With(
                    _manual = Kit.Label(Theme.Outlined(96, Color.Hex(0xB83248)), 200, 130).At(0, 6)),
                _InfiniteHeart = Kit.Picture("icons/heart_infinite", HeartSide).Node.Hidden()).Sized(HeartSide + 40),
            _remainTime = Kit.Label(Theme.Heading, 820),
            Kit.Row(ButtonGap,
                _adsBuyManual = Kit.Button(Theme.Ad, "get_one_life", ButtonRowWidth - ButtonGap - CoinBuyWidth, "icons/video"),
                // One line at the middle of the pill, evenly spaced and clear of its round ends: +5 lives for 200 coins.
                _coinBuyManual = Kit.Pill(Theme.Coin, CoinBuyWidth, Kit.ButtonHeight,
                    Kit.Row(PriceGap,
                        PriceText($"+{CoinBuyLives}"),
                        Kit.Picture("icons/heart", HeartIconSide),
                        Kit.Picture("icons/coin", CoinIconSide),
                        PriceText($"{CoinBuyPrice}"))).Named("CoinBuy")),
            _moneyBuyManual = Kit.Pill(Theme.Go, ButtonRowWidth, Kit.ButtonHeight,
                Kit.Row(16,
                    Kit.Picture("icons/heart_infinite", 90),
                    Kit.Label("infinite_lives_15", Theme.Go.Lettering(), 380),
                    _infiniteManualPrice = Kit.Label(Theme.Go.Lettering(), 200))).Named("MoneyBuy"))
        .WithCounters(Kit.Counter("icons/coin", out _coin, 280).Named("Coins").At(Anchor.Top, 0, -130).Having(new HomeCounterSpot(HomeCounterSpot.Coins))));

    // A text as wide as its letters, so that the row spaces what the player sees.
    private static SmartLocalizedText PriceText(string value) =>
        Kit.Label(Theme.Coin.Lettering(), 0).Reading(value).Having(new SizeFitter { Vertical = false });
}
