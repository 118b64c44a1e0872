/*
 * SetMoveTarget picks the entry, and MoveTargetUp lifts it out of the column into the viewport,
 * leaving two placeholders: Origin in its old place and Target above the entry to be passed.
 * Update grows Target and shrinks Origin by the same amount while the entry rises, then StopMove
 * puts it back and OnUp is raised. The target must stay the same until then, since each step works
 * on _moveTarget.
 */
namespace Tesselune.UI;

/// <summary>Lets one entry of a vertical list climb a place, as in a ranking. The list's content is a fitted column.</summary>
public sealed class ScrollViewEntryMover(ScrollView list) : Component
{
    private const float ScrollUpSeconds = 0.5f;
    private const float CenterSeconds = 0.3f;
    private const int EntriesBelowCenter = 3;

    private readonly float _moveSpeed = 300;
    private readonly ScrollView _rect = list;
    private readonly Node _viewPort = list.Node;
    private readonly Node _content = list.Content;
    private readonly SizeFitter? _fitter = list.Content.GetComponent<SizeFitter>();
    private readonly LayoutGroup? _group = list.Content.GetComponent<LayoutGroup>();
    private Node _moveTarget = null!;
    private Node? _rectTargetLocator;
    private Node? _rectOriginLocator;
    private bool _isScaling;
    private float _targetHeight;
    private float _originY;

    /// <summary>Raised with the entry that was passed and the entry that moved.</summary>
    public Signal<Node, Node> OnUp { get; } = new();

    private Node Target => _rectTargetLocator ??= new("Target");
    private Node Origin => _rectOriginLocator ??= new("Origin");
    private bool IsLifted => _rectTargetLocator?.Parent == _content;

    public void SetMoveTarget(Node target) => _moveTarget = target;

    public void MoveTargetUp()
    {
        var place = _moveTarget.SiblingIndex;
        if (place == 0 || IsLifted)
            return;

        _content.Add(Origin.Sized(_moveTarget.Width, _moveTarget.Height), Target.Sized(_moveTarget.Width, 0));
        Origin.SiblingIndex = place;
        Target.SiblingIndex = place - 1;
        _moveTarget.SetParent(_viewPort, keepWorldPosition: true);
        (_targetHeight, _originY) = (_moveTarget.Height, _moveTarget.AnchoredY);
        // IsLifted is read a frame later, so a StopMove in the meantime keeps the animation from
        // starting.
        JobUtils.DelayNextFrame(() => _isScaling = IsLifted);
    }

    public void StopMove()
    {
        if (!IsLifted)
            return;

        _isScaling = false;
        _moveTarget.SetParent(_content);
        // Target still marks the new place, so it is read before the placeholders leave the
        // column. Stopped early, the entry lands there too, but without OnUp.
        _moveTarget.SiblingIndex = Target.SiblingIndex;
        _viewPort.Add(Target, Origin);
        RebuildLayout();
    }

    public void ScrollUp() => _content.TweenAnchoredY(_content.AnchoredY - _moveTarget.Height, ScrollUpSeconds);

    public void SetTargetUpToCenter()
    {
        // For index 9 of 20 entries this is 1 - 12 / 20 = 0.4; a list already at or above that
        // stays put.
        var centered = 1 - (float)(_moveTarget.SiblingIndex + EntriesBelowCenter) / _content.Children.Count;
        if (_rect.VerticalNormalizedPosition < centered)
            _rect.TweenVerticalPosition(centered, CenterSeconds);
    }

    public void SetTargetToBottom() => _content.AnchoredPosition = new(0, MathF.Abs(_moveTarget.AnchoredY) - _content.Height);

    protected override void Update()
    {
        if (!_isScaling)
            return;

        // For an entry 90 high, Target at 30 leaves Origin 60, so together they keep its height;
        // the climb takes about 0.3 seconds.
        var height = Target.Height.MoveTowards(_targetHeight, _moveSpeed * Clock.DeltaTime);
        (Target.Height, Origin.Height) = (height, _targetHeight - height);
        _moveTarget.AnchoredY = _originY + height;
        RebuildLayout();
        if (height < _targetHeight)
            return;

        StopMove();
        // With the placeholders gone, the next child is the entry that was passed.
        OnUp.Raise(_content.Children[_moveTarget.SiblingIndex + 1], _moveTarget);
    }

    private void RebuildLayout()
    {
        _fitter?.Rebuild();
        _group?.Rebuild();
    }
}
