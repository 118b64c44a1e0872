namespace Tesselune.UI;

/// <summary>
/// A scroll view on a page of a <see cref="ContentSlideRegulator"/>, which hands the slider every drag that runs across
/// its own axis. Given a cloud it is the chapter map: pulling past the top brings the cloud in, and stops there.
/// </summary>
public sealed class SayChildScrollRect(Node? cloud = null) : ScrollView
{
    private const float CloudShownBelowWorldY = 4.5f;
    private const float CloudStopsBelowWorldY = 2;
    private const float ClampedAboveY = -500;

    private readonly bool _isMap = cloud is not null;
    private readonly Node? _cloudAnim = cloud;
    private bool _isSelf;
    private ScrollView? _parentScroll;
    private ContentSlideRegulator? _slider;

    public bool IsVertical { get; private set; }

    /// <summary>One of its own drags has ended, or a turn of the wheel has come to rest.</summary>
    public Signal OnDragEnd { get; } = new();

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var step = Vector2.Abs(pointer.Delta);
        _isSelf = IsVertical ? step.X < step.Y : step.X > step.Y;
        if (_isSelf)
            base.OnBeginDrag(pointer);
        else
            _parentScroll?.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!_isSelf)
            _parentScroll?.OnDrag(pointer);
        else if (!CloudStopsDrag())
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!_isSelf)
        {
            _parentScroll?.OnEndDrag(pointer);
            return;
        }

        OnDragEnd.Raise();
        _cloudAnim?.SetActive(false);
        base.OnEndDrag(pointer);
    }

    protected override void OnWheelEnd() => OnDragEnd.Raise();

    protected override void Start()
    {
        IsVertical = Vertical;
        _parentScroll = Node.Parent?.GetInParents<ScrollView>();
        _slider = _parentScroll?.Node.GetComponent<ContentSlideRegulator>();
    }

    protected override void Update()
    {
        if (_isMap && _slider is { CurrentPageIndex: 0 })
            Movement = Content.AnchoredY > ClampedAboveY ? ScrollMovement.Clamped : ScrollMovement.Elastic;
    }

    private bool CloudStopsDrag()
    {
        if (_cloudAnim is not { Position.Y: < CloudShownBelowWorldY and var y })
            return false;
        _cloudAnim.SetActive(true);
        return y < CloudStopsBelowWorldY;
    }
}
