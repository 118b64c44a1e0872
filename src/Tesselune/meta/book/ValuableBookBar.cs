using System.Collections;

namespace Tesselune.Meta;

/// <summary>The picture the book's bar shows for a kind of reward; a power-up kind also names the power-up.</summary>
public sealed record GoodsTypeToSprite(GoodType Type, string Sprite, PowerupType PowerupType = PowerupType.Null);

/// <summary>
/// The valuable book on the home screen: the bricks of the current stage, its reward and the time left in the week.
/// On the way home it plays the bricks won meanwhile, and presents and pays every stage they fill.
/// </summary>
public sealed partial class ValuableBookBar : ElementSubUI<Home>
{
    private const float PresentedScale = 1.5f;
    private const float CounterPulse = 0.15f;
    private const float RewardRegrowSeconds = 0.3f;
    private const float WeekOverSeconds = 3;

    private readonly Vector2 _flyToAnchorPos = new(0, 60);
    private readonly float _flyToCenterDuration = 1;
    private readonly float _flyToTopDuration = 0.5f;

    private Action? _onCompleted;
    private Node? _copyRewardIconPanel;

    /// <summary>Set while the slider fills a stage, so that only that arrival at the end presents the reward.</summary>
    private bool _isFilling;

    private static ValuableBookSystem Book => App.Instance.GetSystem<ValuableBookSystem>();

    /// <summary>The brick at the bar's start, which the bricks won in a level fly into.</summary>
    public Node GoldBrick => _goldBrick;

    /// <summary>Plays the bar from the bricks it shows to those earned, paying each stage it fills, then calls back.</summary>
    public void PlayAddBrickAnim(Action? onCompleted)
    {
        _onCompleted = onCompleted;

        // A bar that is not on show keeps its bricks for a later visit.
        if (!Node.ActiveInHierarchy)
            Complete();
        else
            CheckAndPlayProcessBar();
    }

    public void Refresh()
    {
        if (Book.IsCompletedThisWeek.Value || Book.CurrData is not { } stage)
        {
            this.SetActive(false);
            return;
        }
        _numberProgress.Reset(stage.GoldBrickNumber);
        _slider.Reset(Share(Book.DisplayGoldenBrick.Value, stage));
        _rewardIcon.Sprite = GoodsConfig.Instance.GetConfigByID(stage.Reward.GoodsID) is { } goods ? GetSprite(goods) : null;
        _rewardNumber.Value = $"x{stage.Reward.Count}";
    }

    /// <summary>
    /// The picture for a goods row: its power-up's own for a power-up, else its kind's; none when the list has none, or
    /// when the row names a power-up that does not exist.
    /// </summary>
    public Sprite? GetSprite(GoodsData goods)
    {
        var powerup = PowerupType.Null;
        if (goods.Type == GoodType.Powerup)
        {
            if (!App.Instance.GetSystem<PowerupSystem>().TryGetItemById(goods.ConnectID, out var item))
            {
                Log.Error(RewardClaimHandle.NoPowerup(goods));
                return null;
            }
            powerup = item.Data.Type;
        }
        var entry = _typeAndSprite.FirstOrDefault(entry => entry.Type == goods.Type && (goods.Type != GoodType.Powerup || entry.PowerupType == powerup));
        return entry is null ? null : Resources.LoadSprite(entry.Sprite);
    }

    public void SetRemainRefreshTime(TimeSpan span) => _remainTime.Value = $"{Math.Abs(span.Days)}D{Math.Abs(span.Hours)}h";

    protected override void OnEnable()
    {
        Listen(_slider.OnProgressOver, PresentReward);
        Listen(Book.OnChangeRemainRefreshTime, SetRemainRefreshTime);
        SetRemainRefreshTime(Book.RemainRefreshTime);
        Refresh();
    }

    // The stage is paid only when its reward has flown home: a game closed before then finds the stage full and plays it
    // again, and one closed after finds it paid and the next stage open.
    private void CheckAndPlayProcessBar()
    {
        CoinFlyAnim.Instance.SetMaskActive(true);
        if (Book.CurrData is not { } stage)
        {
            Complete();
            return;
        }
        var shown = Book.DisplayGoldenBrick.Value;
        _slider.Reset(Share(shown, stage));
        if (Book.CanClaimStage())
        {
            _isFilling = true;

            // A stage that a closed game left full and unpaid is presented at once.
            if (shown >= stage.GoldBrickNumber)
            {
                PresentReward();
                return;
            }
            Book.DisplayGoldenBrick.Value = stage.GoldBrickNumber;
            _slider.UpdateProgress(1);
            return;
        }
        if (Book.AccGoldenBrick.Value > shown)
        {
            Book.DisplayGoldenBrick.Value = Book.AccGoldenBrick.Value;
            _slider.UpdateProgress(Share(Book.AccGoldenBrick.Value, stage));
        }
        Complete();
    }

    // The reward leaves the bar for the middle of the screen and waits there, in its dialog, for the player to take it.
    private void PresentReward()
    {
        if (!_isFilling)
            return;
        _isFilling = false;

        var copy = _copyRewardIconPanel = RewardIconPanel(out var icon, out var number);
        (icon.Sprite, number.Value) = (_rewardIcon.Sprite, _rewardNumber.Value);
        copy.SetParent(Context.GetView<HomeMainUI>().Node);
        copy.Position = _rewardIconPanel.Position;
        _rewardIconPanel.SetActive(false);
        Tween.Sequence(copy)
            .Append(copy.TweenAnchored(_flyToAnchorPos, _flyToCenterDuration))
            .Join(copy.TweenScale(PresentedScale, _flyToCenterDuration))
            .OnComplete(() =>
            {
                CoinFlyAnim.Instance.SetMaskActive(false);
                DialogManager.Instance.GetDialog<ValuableBookRewardDialog>().Show(copy, ClickClaim);
            });
    }

    private void ClickClaim()
    {
        var copy = _copyRewardIconPanel!;

        // A home screen left behind the dialog, as the testers' tools can, leaves the stage to be paid on a later visit.
        if (IsDestroyed)
        {
            copy.Destroy();
            return;
        }
        CoinFlyAnim.Instance.SetMaskActive(true);
        copy.SetParent(Context.GetView<HomeMainUI>().Node);
        (copy.AnchoredPosition, copy.LocalScale) = (_flyToAnchorPos, new(PresentedScale));

        // The week may have turned while the reward was on show; then there is nothing left to pay.
        if (Book.CanClaimStage() && GoodsConfig.Instance.GetConfigByID(Book.CurrData!.Reward.GoodsID) is { } goods)
        {
            Context.GetView<PopPageOrAnim>().GetGoodsTargetRect(goods.Type, out var target, out var panel);
            Tween.Sequence(this)
                .Append(copy.TweenPosition(target.Position, _flyToTopDuration))
                .Join(copy.TweenScale(1, _flyToTopDuration))
                .AppendCallback(() => PayStage(copy))
                .Append(panel.TweenScale(1.3f, CounterPulse))
                .Append(panel.TweenScale(1, CounterPulse))
                .OnComplete(StageClaimed);
        }
        else
        {
            DropCopy(copy);
            StageClaimed();
        }
    }

    private void PayStage(Node copy)
    {
        if (copy.AnchoredY > 0)
            GlobalEffect.Instance.PlayGoldStarPointEffect(copy.Position);
        else
            GlobalEffect.Instance.PlayGoldStarButtonEffect(copy.Position);
        DropCopy(copy);
        Book.ClaimStage();
        AudioClipHelper.Instance.PlayGetReward();
    }

    private void StageClaimed()
    {
        _rewardIconPanel.SetActive(true);
        _rewardIconPanel.LocalScale = Vector2.Zero;
        _rewardIconPanel.TweenScale(1, RewardRegrowSeconds);
        if (!Book.IsCompletedThisWeek.Value)
        {
            Refresh();
            CheckAndPlayProcessBar();
            return;
        }
        FloatingWindow.Instance.Show(Loc.Text("this_week_over"), WeekOverSeconds);
        _slider.Reset(1);
        CoinFlyAnim.Instance.SetMaskActive(false);
        StartRoutine(CompleteOnceTheWeekOverHasGone());
    }

    // What follows on the way home, an offer perhaps, waits until the message has gone rather than open under it.
    private IEnumerator CompleteOnceTheWeekOverHasGone()
    {
        while (FloatingWindow.Instance.IsShown)
            yield return null;
        Complete();
    }

    private void DropCopy(Node copy)
    {
        copy.SetActive(false);
        copy.Destroy();
        _copyRewardIconPanel = null;
    }

    private void Complete()
    {
        CoinFlyAnim.Instance.SetMaskActive(false);
        (var onCompleted, _onCompleted) = (_onCompleted, null);
        onCompleted?.Invoke();
    }

    private static float Share(int bricks, ValuableBookData stage) => (float)bricks / stage.GoldBrickNumber;
}
