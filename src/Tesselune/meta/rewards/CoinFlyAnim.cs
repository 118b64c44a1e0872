/*
 * Play sends a burst of pooled coins through the FlyCoins routine, while SingleIconFly builds one
 * icon and moves it with a tween sequence. Both report their start and end to CountFlights, which
 * keeps the input mask up while the count is above zero or a caller holds it. Flying objects are
 * also kept in lists, so that EndAllFlights can clear them when a scene unloads and their own
 * endings no longer run. The mask is updated before a flight's callback is called, so the callback
 * may set it again.
 */
using System.Collections;

namespace Tesselune.Meta;

public enum AnimIconType
{
    Coin,
    Manual,
    ActionPoint,
    GoldBrick,
}

/// <summary>
/// Flies coins and single icons into their counters, over a mask that blocks input. When the scene ends, so do the
/// flights, without their callbacks, and the mask comes down.
/// </summary>
public sealed class CoinFlyAnim : MonoSingleton<CoinFlyAnim>
{
    public const string CoinFlyObjID = "CoinFlyObject";

    private const float HoverDuration = 0.3f;
    private const float IconPresentDuration = 0.6f;

    private readonly float _flyDuration = 0.5f;
    private readonly float _blastRange = 100;
    private readonly float _blastDuration = 0.5f;
    /// <summary>
    /// Coins of all bursts in the air, while each FlyCoins routine holds only its own.
    /// </summary>
    private readonly List<Node> _flyCoinTransforms = [];
    private readonly List<Node> _flyingIcons = [];
    private Canvas _iconParent = null!;
    private Node _mask = null!;
    private int _flights;
    /// <summary>
    /// A caller's hold is kept apart from the flight count, so a landing flight cannot drop a mask
    /// that is still held.
    /// </summary>
    private bool _isMaskHeld;

    public static ObjectPoolInfo Pool => new() { ID = CoinFlyObjID, Prefab = () => Kit.Picture("icons/coin", 92).Node, InitialCapacity = 20 };

    /// <summary>The canvas that everything flies in.</summary>
    public Node Layer => _iconParent.Node;

    public bool IsMaskActive => _mask.ActiveSelf;

    /// <summary>Holds the mask up, or lets it go. It also stays up for as long as anything flies.</summary>
    public void SetMaskActive(bool isActive)
    {
        _isMaskHeld = isActive;
        // A change of 0 only works out the mask's state again.
        CountFlights(0);
    }

    public void Play(int num, Vector2 screenPointForm, Vector2 screenPointTo, Action? onCompleted)
    {
        // Where the pool gives null the coin is left out, so fewer than num may fly. With num 0
        // the mask still goes up and the callback still comes after the waits; a negative num
        // throws.
        List<Node> coins = [.. Enumerable.Range(0, num).Select(_ => PoolManager.Instance.CreateObject(CoinFlyObjID)).OfType<Node>()];
        foreach (var coin in coins)
        {
            coin.SetParent(Layer);
            coin.ResetLocal();
            coin.ScreenPosition = screenPointForm;
        }
        _flyCoinTransforms.AddRange(coins);
        // Coins are children of the layer and tween in its local space, so the screen target is
        // converted to match.
        StartRoutine(FlyCoins(coins, Layer.ScreenToLocal(screenPointTo), onCompleted));
    }

    /// <summary>Presents one icon with the amount gained in the middle of the screen, then flies it to its counter.</summary>
    public void SingleIconFly(int differentValue, Vector2 screenPointTo, AnimIconType iconType, Action? onCompleted)
    {
        // Coin has no picture here and throws, as coins fly through Play.
        var sprite = iconType switch
        {
            AnimIconType.Manual => "icons/heart",
            AnimIconType.ActionPoint => "icons/moonstone",
            AnimIconType.GoldBrick => "icons/gold_brick",
            _ => throw new ArgumentOutOfRangeException(nameof(iconType)),
        };
        // A gain of 5 reads +5, a loss of 3 reads -3, and zero reads 0.
        var amount = Kit.Label(Theme.Outlined(52), 240).At(0, -92).Reading($"{differentValue:+0;-0}");
        var icon = Kit.Group(Kit.Glow(300), Kit.Picture(sprite), amount).Scaled(0.2f);
        Layer.Add(icon);
        _flyingIcons.Add(icon);
        CountFlights(+1);

        // The icon swells for 0.3 seconds and rests until 0.6, then shrinks and flies together for
        // 0.5, landing at 1.1.
        Tween.Sequence(icon)
            .Append(icon.TweenScale(1.5f, 0.3f).SetEase(Ease.OutBack))
            .Insert(IconPresentDuration, icon.TweenScale(1, _flyDuration))
            .Insert(IconPresentDuration, icon.TweenLocalPosition(Layer.ScreenToLocal(screenPointTo), _flyDuration))
            .OnComplete(() =>
            {
                CountFlights(-1);
                _flyingIcons.Remove(icon);
                icon.Destroy();
                onCompleted?.Invoke();
            });
    }

    protected override void Build() => Node.Add(_iconParent = Kit.Canvas(DrawOrder.Flights).With(_mask = Kit.Blocker().Hidden()));

    protected override void OnEnable() => Listen(Scenes.Unloaded, EndAllFlights);

    private IEnumerator FlyCoins(List<Node> coins, Vector2 flyTo, Action? onCompleted)
    {
        CountFlights(+1);
        yield return Yielders.Get(0.1f);
        foreach (var coin in coins)
        {
            var blast = new Vector2(Chance.Decoration.Range(-_blastRange, _blastRange), Chance.Decoration.Range(-_blastRange, _blastRange));
            Tween.Sequence(coin)
                .Append(coin.TweenLocalPosition(coin.LocalPosition + blast, _blastDuration).SetEase(Ease.OutCirc))
                .AppendInterval(HoverDuration)
                .Append(coin.TweenLocalPosition(flyTo, _flyDuration));
            yield return Yielders.Get(0.01f);
        }
        // Coins set off 0.01 seconds apart and each needs 0.5 + 0.3 + 0.5 = 1.3 seconds, so
        // waiting that long after the last start lets them all land before they are freed.
        yield return Yielders.Get(_flyDuration + HoverDuration + _blastDuration);

        coins.ForEach(Free);
        CountFlights(-1);
        onCompleted?.Invoke();
    }

    private void Free(Node coin)
    {
        // Tweens are stopped before the coin goes back, or a leftover one would go on moving a
        // coin that the pool may already have handed out again.
        coin.KillTweens();
        _flyCoinTransforms.Remove(coin);
        coin.SetParent(PoolManager.Instance.GetRootTransform(CoinFlyObjID)!);
        PoolManager.Instance.FreeObject(CoinFlyObjID, coin);
    }

    private void CountFlights(int change)
    {
        _flights += change;
        _mask.SetActive(_isMaskHeld || _flights > 0);
    }

    private void EndAllFlights()
    {
        // Stopped routines never reach their own clean-up, so their coins are freed here and the
        // count is set to 0 by hand.
        StopAllRoutines();
        // Free removes from this list, so the loop runs over a copy; changing a list inside its
        // own ForEach throws.
        _flyCoinTransforms.ToList().ForEach(Free);
        _flyingIcons.ForEach(icon => icon.DestroyNow());
        _flyingIcons.Clear();
        _flights = 0;
        // Also lets go of a hold taken through SetMaskActive.
        SetMaskActive(false);
    }
}
