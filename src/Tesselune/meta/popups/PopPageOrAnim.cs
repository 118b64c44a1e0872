/*
 * Shows on the home screen what a level brought in; the balances are already updated and only the
 * display changes. Start plays FlyIn when the player is back from a game, and otherwise goes
 * straight to HandlePopPushGiftBag. FlyIn blocks input, flies coins, action points and gold bricks
 * in turn to the nodes that Attach collected, and then gives HandlePopPushGiftBag to the book bar
 * as its callback. That method lifts the input block and opens the page that is due, so FlyIn has
 * to end there. Attach must run before any gain is flown.
 */
namespace Tesselune.Meta;

/// <summary>On the way home from a level, flies the gains into the top bar and then opens at most one offer or prompt.</summary>
public sealed class PopPageOrAnim : ElementUI<Home>
{
    private const int CoinsFlown = 8;
    private const float BarPulse = 0.15f;
    private const float BrickPulseScale = 1.3f;

    private Node _disableInputObj = null!;
    private Node _topCoin = null!;
    private Node _topCoinBarPanel = null!;
    private Node _topActionPoint = null!;
    private Node _topActionPointPanel = null!;
    private Node _topManual = null!;
    private Node _topManualPanel = null!;
    private Node _powerupFly = null!;
    private Node _topGoldBrick = null!;
    private Text _topCoinText = null!;
    private Text _topActionPointText = null!;
    private Node _rewardFormLocator = null!;
    private ValuableBookBar _valuableBookBar = null!;

    /// <summary>The timed gift-bag page.</summary>
    public GiftBagPage GiftBag1 { get; private set; } = null!;

    /// <summary>The chapter gift-bag page.</summary>
    public ChapterGiftBag GiftBag2 { get; private set; } = null!;

    private static PopPageOrAnimSystem Returns => App.Instance.GetSystem<PopPageOrAnimSystem>();
    private static AppCurrencyModel Currency => App.Instance.CurrencyModel;
    private static ValuableBookSystem Book => App.Instance.GetSystem<ValuableBookSystem>();

    /// <summary>Hands the view the counters of the frame that the gains fly into, and the hall's level buttons and book.</summary>
    public void Attach(HomeMainUI frame, HomeHallUI hall)
    {
        (_powerupFly, _valuableBookBar) = (hall.LevelButtons, hall.ValuableBookBar);
        _topGoldBrick = _valuableBookBar.GoldBrick;
        (_topCoinBarPanel, _topActionPointPanel, _topManualPanel) = (frame.CoinCounter, frame.ActionPointCounter, frame.LivesCounter);

        // Gains land on a counter's icon, so that its number stays in sight while it counts up.
        (_topCoin, _topActionPoint, _topManual) = (IconOf(_topCoinBarPanel), IconOf(_topActionPointPanel), IconOf(_topManualPanel));
        // Both counters must hold a Text. None is kept for the lives counter, since nothing here
        // counts it up.
        _topCoinText = _topCoinBarPanel.GetInChildren<Text>()!;
        _topActionPointText = _topActionPointPanel.GetInChildren<Text>()!;
    }

    public void PlayGetAnim() => FlyIn().Forget();

    public void HandlePopPushGiftBag()
    {
        // Comes before the switch so that input is free again even when no page is due and no case
        // matches.
        _disableInputObj.SetActive(false);
        switch (PopPageTypeHelper.GetNeedShowPage())
        {
            case PopPageType.SavingPot:
                DialogManager.Instance.GetDialog<SavingPotPage>().Show(() => { });
                break;
            case PopPageType.GiftBag1:
                GiftBag1.SetActive(true);
                break;
            case PopPageType.GiftBag2:
                GiftBag2.SetActive(true);
                break;
            case PopPageType.Rating:
                App.Instance.GetSystem<RatingSystem>().CheckAndShowRating();
                break;
            case PopPageType.WinStreak:
                Context.GetView<WinningStreakPage>().Activate();
                break;
        }
    }

    /// <summary>The counter and its panel that gains of a kind of goods fly into.</summary>
    public void GetGoodsTargetRect(GoodType type, out Node targetRect, out Node effectPanel) =>
        (targetRect, effectPanel) = type switch
        {
            GoodType.Coin => (_topCoin, _topCoinBarPanel),
            GoodType.Manual => (_topManual, _topManualPanel),
            GoodType.ActionPoints => (_topActionPoint, _topActionPointPanel),
            GoodType.Powerup => (_powerupFly, _powerupFly),
            GoodType.GoldBrick => (_topGoldBrick, _topGoldBrick),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// The value of addCount is both the number of coins flown and the number in the floating text.
    /// The counter is not touched here: counting it up is left to onCompleted.
    /// </summary>
    public void PlayCoinFlyAnim(int addCount, Action onCompleted)
    {
        CoinFlyAnim.Instance.Play(addCount, _rewardFormLocator.ScreenPosition, _topCoin.ScreenPosition, onCompleted);
        UIUpingText.Show($"+{addCount}");
    }

    public void PlayCoin() => PlayCoinFlyAnim(CoinsFlown, () => { });

    protected override void Build()
    {
        Node.Named("PopPageOrAnim").Fill().Add(
            _rewardFormLocator = Kit.Group().Named("RewardFrom").At(0, 0),
            GiftBag1 = Create<GiftBagPage>().Hidden(),
            GiftBag2 = Create<ChapterGiftBag>().Hidden(),
            _disableInputObj = Kit.Blocker().Hidden());
    }

    protected override void Start()
    {
        if (Returns.IsBackHallFromGame)
            PlayGetAnim();
        else
            HandlePopPushGiftBag();
    }

    private async Task FlyIn()
    {
        _disableInputObj.SetActive(true);
        await Delay(400);

        if (Returns.ExitGameDetectCoinChange())
        {
            // The remembered amount and the current balance give the step to show: 100 and 140
            // show +40 and count from 100 to 140. Both are copied now, so a later change of
            // balance does not alter the count when the coins land.
            var (from, to) = (Returns.Coin, Currency.Coin.Value);
            CoinFlyAnim.Instance.Play(CoinsFlown, _rewardFormLocator.ScreenPosition, _topCoin.ScreenPosition, () => CoinsArrived(from, to));
            UIUpingText.Show($"+{to - from}");
            // A fixed wait, not tied to the landing callback. It decides when the next gain may
            // start, so it has to be adjusted by hand if the flight time changes.
            await Delay(1100);
        }

        if (Returns.ExitGameDetectActionChange())
        {
            var (from, to) = (Returns.ActionPoint, Currency.ActionPoints.Value);
            CoinFlyAnim.Instance.SingleIconFly(to - from, _topActionPoint.ScreenPosition, AnimIconType.ActionPoint, () => PointsArrived(from, to));
            await Delay(1500);
        }

        // Bricks gained but not yet displayed, such as 12 - 9 = 3. Their flight is skipped when
        // the brick icon is not active on screen, but the bar's own animation below still runs.
        var bricks = Book.AccGoldenBrick.Value - Book.DisplayGoldenBrick.Value;
        if (Book.NeedDisplayAnim() && bricks > 0 && _topGoldBrick.ActiveInHierarchy)
        {
            CoinFlyAnim.Instance.SingleIconFly(bricks, _topGoldBrick.ScreenPosition, AnimIconType.GoldBrick, BricksArrived);
            await Delay(1500);
        }

        // Called whether or not anything flew, because its callback is what lifts the input block.
        _valuableBookBar.PlayAddBrickAnim(HandlePopPushGiftBag);
    }

    private void CoinsArrived(int from, int to)
    {
        GlobalEffect.Instance.PlayGoldStarPointEffect(_topCoin.Position);
        _topCoinText.DoTextValue(from, to);
        AudioClipHelper.Instance.PlayGetReward();
        Pulse(_topCoinBarPanel, 1.2f);
    }

    private void PointsArrived(int from, int to)
    {
        GlobalEffect.Instance.PlayGoldStarPointEffect(_topActionPoint.Position);
        // The number starts counting at the peak of the pulse, 0.15 seconds in, and the whole
        // pulse takes 0.3. It ends at scale 1, not at the scale it found, so the counter has to
        // rest at 1.
        Tween.Sequence(_topActionPointPanel)
            .Append(_topActionPointPanel.TweenScale(1.2f, BarPulse))
            .AppendCallback(() =>
            {
                AudioClipHelper.Instance.PlayGetReward();
                _topActionPointText.DoTextValue(from, to);
            })
            .Append(_topActionPointPanel.TweenScale(1, BarPulse));
    }

    /// <summary>
    /// Unlike the coin and point landings, this counts no number up; FlyIn goes on to the book
    /// bar's animation instead.
    /// </summary>
    private void BricksArrived()
    {
        GlobalEffect.Instance.PlayGoldStarPointEffect(_topGoldBrick.Position);
        Tween.Sequence(_topGoldBrick)
            .Append(_topGoldBrick.TweenScale(BrickPulseScale, BarPulse))
            .AppendCallback(AudioClipHelper.Instance.PlayGetReward)
            .Append(_topGoldBrick.TweenScale(1, BarPulse));
    }

    /// <summary>
    /// Looks only at direct children. A counter without a child named "Icon" serves as its own
    /// landing spot.
    /// </summary>
    private static Node IconOf(Node counter) => counter.Children.FirstOrDefault(child => child.Name == "Icon") ?? counter;

    private static void Pulse(Node panel, float scale) =>
        Tween.Sequence(panel).Append(panel.TweenScale(scale, BarPulse)).Append(panel.TweenScale(1, BarPulse));
}
