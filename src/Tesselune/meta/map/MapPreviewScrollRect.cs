namespace Tesselune.Meta;

/// <summary>A scroll view that tells how far it is pulled past its top, and will not be pulled further than one height.</summary>
public sealed class MapPreviewScrollRect : ScrollView
{
    public Signal<float> DragExtremityEvent { get; } = new();
    public Signal DragEnd { get; } = new();

    public override void OnDrag(PointerEvent pointer)
    {
        var position = VerticalNormalizedPosition;
        if (position is > 1 and < 2)
            DragExtremityEvent.Raise(position - 1);
        if (position <= 2)
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        DragEnd.Raise();
        base.OnEndDrag(pointer);
    }
}
