namespace Tesselune.UI;

/// <summary>A button that tells when it is pressed and when it is let go.</summary>
public sealed class PressButton : Button
{
    public Signal OnPointDown { get; } = new();
    public Signal OnPointUp { get; } = new();

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointDown.Raise();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        OnPointUp.Raise();
    }
}
