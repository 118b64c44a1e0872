namespace Tesselune.Meta;

[Template("Dialogs/ManualValuePage")]
partial class ManualValuePage
{
    private const float HeartSide = 300;

    private UIAnim _anim = null!;
    private Node _InfiniteHeart = null!;
    private Node _heart = null!;
    private SmartLocalizedText _coin = null!;
    private SmartLocalizedText _manual = null!;
    private SmartLocalizedText _remainTime = null!;
    private SmartLocalizedText _infiniteManualPrice = null!;
    private Button _speicalCloseButton = null!;
    private Button _adsBuyManual = null!;
    private Button _coinBuyManual = null!;
    private Button _moneyBuyManual = null!;

    protected override void Build() => Node.Add(
        _anim = Kit.Sheet("lives_title", out _speicalCloseButton,
            Kit.Group(
                Kit.Rays(520, 0.35f),
                _heart = Kit.Picture("icons/heart", HeartSide).Node.With(
                    _manual = Kit.Label(Theme.Outlined(96, Color.Hex(0xB83248)), 200, 130).At(0, 6)),
                _InfiniteHeart = Kit.Picture("icons/heart_infinite", HeartSide).Node.Hidden()).Sized(HeartSide + 40),
            _remainTime = Kit.Label(Theme.Heading, 820),
            Kit.Row(28,
                _adsBuyManual = Kit.Button(Theme.Ad, "get_one_life", 380, "icons/video"),
                _coinBuyManual = Kit.Pill(Theme.Coin, 380, Kit.ButtonHeight,
                    Kit.Row(6,
                        Kit.Label(Theme.Coin.Lettering(), 76).Reading($"+{CoinBuyLives}"),
                        Kit.Picture("icons/heart", 64),
                        Kit.Group().Sized(24, 10),
                        Kit.Picture("icons/coin", 64),
                        Kit.Label(Theme.Coin.Lettering(), 100).Reading($"{CoinBuyPrice}"))).Named("CoinBuy")),
            _moneyBuyManual = Kit.Pill(Theme.Go, 788, Kit.ButtonHeight,
                Kit.Row(16,
                    Kit.Picture("icons/heart_infinite", 90),
                    Kit.Label("infinite_lives_15", Theme.Go.Lettering(), 380),
                    _infiniteManualPrice = Kit.Label(Theme.Go.Lettering(), 200))).Named("MoneyBuy"))
        .WithCounters(Kit.Counter("icons/coin", out _coin, 280).Named("Coins").At(Anchor.Top, 0, -130).Having(new HomeCounterSpot(HomeCounterSpot.Coins))));
}
