/*
 * Runs one showing of the saving pot as a chain: Show resets the screen, its tween sequence ends
 * by starting Shower, and Shower sends each coin to Bounce or CoinIntoPot. When the coins are
 * done, Shower either calls EndUI itself or hands it to the saving pot page to call. EndUI slides
 * the pot out, deactivates the screen and reports to the caller. The coin count, the old value and
 * the pot's scale are shared between these steps and are reset by Refresh.
 */
using System.Collections;

namespace Tesselune.Play;

/// <summary>
/// After a counted win and before the win screen: a shower of coins falls into the saving pot while its number counts
/// up, or bounces off a pot that is full. A full pot offers its page the first time and then every third time. The win
/// has put the coins into the pot already; the screen counts up from what the pot held before.
/// </summary>
public sealed partial class InGameSavingPotUI : ElementUI<InGame>
{
    private const float MaskAlpha = 0.5f;
    private const float MoveDuration = 0.3f;
    private const float WaitAfterShower = 2;
    private const int OfferEvery = 3;

    private readonly List<Node> _coins = [];
    /// <summary>
    /// Persisted count of full-pot showings since the last offer. It starts at OfferEvery so that
    /// the first full pot passes the test in Shower at once.
    /// </summary>
    private PersistenceData<int> _fullCount = null!;
    private float _currentPotScale = 1;
    private int _oldCoinValue;
    private int _competedCoinCount;
    private Sequence? _seqScale;
    private Action? _onCompleted;

    private static SavingPotSystem Pot => App.Instance.GetSystem<SavingPotSystem>();

    public void Show(Action? onCompleted)
    {
        // Refresh must come before the tweens, because it sets the clear mask, the hidden height
        // and the zero-sized bar they start from. The steps take 0.5 + 0.3 + 0.3 = 1.1 seconds
        // before the shower starts.
        Activate();
        Refresh();
        _onCompleted = onCompleted;
        Tween.Sequence(this)
            .Append(_blackMask.TweenFade(MaskAlpha, _showDuration))
            .Append(_rectSavingPot.TweenAnchoredY(_showSavingPotY, MoveDuration))
            .Append(_coinBar.TweenScale(1, MoveDuration).SetEase(Ease.OutBack))
            .AppendCallback(() => StartRoutine(Shower()));
    }

    protected override void Awake()
    {
        base.Awake();
        _fullCount = new("SavingPotUIFullCount", OfferEvery);
        for (var i = 0; i < _generateCoinCount; i++)
        {
            var coin = Kit.Picture("icons/coin", 110).Node;
            _coinParent.Add(coin);
            coin.LocalScale = new(Chance.Decoration.Range(0.6f, 1f));
            // The prefab stands at (0, 400), so with a radius of 100 the coins hang between 300
            // and 500 high, in a square rather than a circle.
            coin.AnchoredPosition = _coinPrefab.AnchoredPosition
                + new Vector2(Chance.Decoration.Range(-_generateRadius, _generateRadius), Chance.Decoration.Range(-_generateRadius, _generateRadius));
            _coins.Add(coin);
        }
    }

    /// <summary>
    /// An empty pot gives 0.8, a half-full one 1 and a full one 1.2; the clamp holds 1.2 for
    /// anything above the maximum. The cast to float keeps the division from dropping the fraction.
    /// </summary>
    private static float ScaleFor(int coins) =>
        Kestro.MathHelpers.map(Math.Clamp((float)coins / GameConfig.Instance.SavingPotMaxCoin, 0, 1), 0, 1, 0.8f, 1.2f);

    private void Refresh()
    {
        _competedCoinCount = 0;
        _oldCoinValue = Context.RewardModel.SavingPotOld;
        _currentPotScale = ScaleFor(_oldCoinValue);
        ShowNumber(_oldCoinValue);
        _coinBar.LocalScale = Vector2.Zero;
        _rectSavingPot.LocalScale = new(_currentPotScale);
        _rectSavingPot.AnchoredY = _hideSavingPotY;
        _blackMask.Alpha = 0;
        _title.SetActive(true);
    }

    private void ShowNumber(int coins)
    {
        _textCurrentSavingPot.Value = $"{coins}";
        _numberObj.SetActive(true);
        _fullTextObj.SetActive(false);
    }

    private void ShowFullSign()
    {
        _numberObj.SetActive(false);
        _fullTextObj.SetActive(true);
    }

    private IEnumerator Shower()
    {
        // Judged by the value before the win, because the pot already holds the new coins. A pot
        // that this win fills therefore still takes the coins in, and shows its full sign only
        // after the shower.
        var wasFull = _oldCoinValue >= GameConfig.Instance.SavingPotMaxCoin;
        foreach (var coin in _coins)
        {
            // A random pause is never the same twice, so it is not one of the shared waits, which are kept for good.
            yield return Wait.Seconds(Chance.Decoration.Range(_rangeDropCoin.X, _rangeDropCoin.Y));
            if (wasFull)
            {
                ShowFullSign();
                Bounce(coin);
            }
            else
            {
                coin.TweenAnchoredY(_colliderBoxY - 300, _dropDownDuration).SetEase(Ease.InSine).OnComplete(() => CoinIntoPot(coin));
            }
        }

        // A fall takes 0.3 seconds and a bounce 0.6, so the last coin is finished well before this
        // wait ends and cannot put the number back over the full sign.
        yield return Yielders.Get(WaitAfterShower);
        if (Pot.IsFull)
        {
            ShowFullSign();
            _fullCount.AddClamped(1);
            // After an offer the count restarts at 0, so the next full showings make it 1, 2 and
            // 3, and only the third passes.
            if (_fullCount.Value > OfferEvery - 1)
            {
                _fullCount.Value = 0;
                _title.SetActive(false); // the page brings its own title ribbon
                DialogManager.Instance.GetDialog<SavingPotPage>().Show(EndUI);
                // The page now holds EndUI; running on would slide the pot away while the page is
                // open.
                yield break;
            }
        }
        EndUI();
    }

    private void Bounce(Node coin)
    {
        // A coin bounces to the side it hangs on; one at exactly 0 goes right.
        var side = coin.AnchoredX < 0 ? Chance.Decoration.Next(-230, -180) : Chance.Decoration.Next(180, 230);
        var rise = Chance.Decoration.Next(140, 200);
        Tween.Sequence(coin)
            .Append(coin.TweenAnchoredY(_colliderBoxY, _dropDownDuration).SetEase(Ease.InSine))
            .AppendCallback(InGameAudio.Instance.PlaySavingPotOut)
            .Append(coin.TweenAnchored(new(side, _colliderBoxY + rise), MoveDuration).SetEase(Ease.OutSine))
            .AppendCallback(() => coin.SetActive(false));
    }

    private void CoinIntoPot(Node coin)
    {
        coin.SetActive(false);
        _competedCoinCount++;
        // Each landing adds one, and the last jumps to the true total: from 100 to 160 the number
        // runs 101 to 114, then 160.
        var shown = _competedCoinCount == _generateCoinCount ? Pot.CurrentTotalCoin : _oldCoinValue + _competedCoinCount;
        _currentPotScale = ScaleFor(shown);
        ShowNumber(shown);

        // Coins can land 0.01 seconds apart while a swell takes 0.4, so the running one is killed
        // lest two drive the same scale. The new one ends on an absolute scale, so cut-off swells
        // do not add up.
        _seqScale?.Kill();
        _seqScale = Tween.Sequence(_rectSavingPot)
            .Append(_rectSavingPot.TweenScale(1.3f * _currentPotScale, _scaleBigDuration))
            .Append(_rectSavingPot.TweenScale(_currentPotScale, _scaleSmallDuration));
        InGameAudio.Instance.PlayGetCoin();
    }

    private void EndUI()
    {
        // The callback field is emptied before the call, so it runs once and may itself set a new
        // one through Show.
        _rectSavingPot.TweenAnchoredY(_outSavingPotY, MoveDuration).OnComplete(() =>
        {
            Deactivate();
            (var onCompleted, _onCompleted) = (_onCompleted, null);
            onCompleted?.Invoke();
        });
    }
}
