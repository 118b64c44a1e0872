/*
 * Notes the pointer's X where a drag begins and ends and adds up frame time in between; on release
 * it judges the swipe from these and raises OnSlideEnd. ContentSlideRegulator turns its pages on
 * that signal and holds back its glide while IsDragging is true.
 */
namespace Tesselune.UI;

/// <summary>A sideways scroll view that tells of each swipe whether it went left, was long and was fast.</summary>
public sealed class AssitanceScrollRect : ScrollView
{
    private const float LongestFlickSeconds = 0.1f;
    private const float ShortestFlickPixels = 50;
    private const float Rounding = 1e-4f;

    private float _startDragX;
    private float _endDragX;
    private float _holdTime;

    public AssitanceScrollRect() => (Horizontal, Vertical) = (true, false);

    /// <summary>Raised with isSlideLeft, isDragLong and isFast.</summary>
    public Signal<bool, bool, bool> OnSlideEnd { get; } = new();

    public Signal OnTouch { get; } = new();
    public bool IsDragging { get; private set; }

    private float SwipeLength => MathF.Abs(_endDragX - _startDragX);

    public bool CheckSlideDirctionIsLeft() => _endDragX < _startDragX;

    public bool IsFast() => _holdTime < LongestFlickSeconds && SwipeLength >= ShortestFlickPixels;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        OnTouch.Raise();
        _startDragX = pointer.Position.X;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        // Once the content is past either end, the drag no longer moves it but still counts as a
        // drag and takes time.
        if (HorizontalNormalizedPosition is >= -Rounding and <= 1 + Rounding)
            base.OnDrag(pointer);
        IsDragging = true;
        _holdTime += Clock.DeltaTime;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        _endDragX = pointer.Position.X;
        // Listeners run before the reset, so IsFast and IsDragging still describe this swipe. On a
        // view 1000 pixels wide, more than 500 is long.
        OnSlideEnd.Raise(CheckSlideDirctionIsLeft(), SwipeLength > Node.ScreenRect.Width / 2, IsFast());
        (IsDragging, _holdTime) = (false, 0);
    }
}
