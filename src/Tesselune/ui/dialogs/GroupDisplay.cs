/*
 * Show puts the body below its place, transparent, and plays it upwards; Hide plays the same way
 * back and then deactivates the node. Both go through Play, which keeps the running sequence so
 * that the next call can end it.
 */
namespace Tesselune.UI;

/// <summary>A body that fades in while it rises to its place, and fades out while it sinks.</summary>
public sealed class GroupDisplay : Component
{
    private const float MaskAlpha = 0.7f;

    private readonly float _upDis = 150;
    private readonly float _upDuration = 0.3f;
    private readonly float _fadeDuration = 0.3f;
    private readonly Image? _mask;
    private FadeGroup _group = null!;
    private float? _originPosY;
    private Tween? _sequence;

    public GroupDisplay()
    {
    }

    /// <summary>A body with a backdrop that dims along with it.</summary>
    public GroupDisplay(Image mask) => _mask = mask;

    /// <summary>
    /// Remembered at the first reading, before Init moves the node. A body at 260 starts from 110,
    /// and later calls still return it to 260.
    /// </summary>
    private float OriginPosY => _originPosY ??= Node.AnchoredY;

    public void Show()
    {
        Init();
        this.SetActive(true);
        Play(isShown: true);
    }

    public void Hide(Action? onHide) => Play(isShown: false).OnComplete(() =>
    {
        this.SetActive(false);
        onHide?.Invoke();
    });

    protected override void Build() => _group = Node.GetOrAddComponent<FadeGroup>();

    private void Init()
    {
        Node.AnchoredY = OriginPosY - _upDis;
        _mask?.Alpha = 0;
        _group.Alpha = 0;
    }

    private Tween Play(bool isShown)
    {
        // Without this, a Show during a fade-out would leave two sequences driving the same alpha
        // and height.
        _sequence?.Kill();
        var sequence = Tween.Sequence(this)
            .Append(_group.TweenFade(isShown ? 1 : 0, _fadeDuration))
            .Join(this.TweenAnchoredY(isShown ? OriginPosY : OriginPosY - _upDis, _upDuration));
        if (_mask is not null)
            sequence.Join(_mask.TweenFade(isShown ? MaskAlpha : 0, _fadeDuration));
        return _sequence = sequence;
    }
}
