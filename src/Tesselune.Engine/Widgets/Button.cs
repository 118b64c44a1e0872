namespace Tesselune.Engine;

/// <summary>Makes its node's rectangle tappable. The node dips while it is held and turns grey while it is off.</summary>
public class Button : Component, IPressHandler, IDrawEffect
{
    private const float DipSeconds = 0.07f;

    private bool _isHeld;
    private double _changedAt = double.NegativeInfinity;

    public Signal OnClick { get; } = new();

    /// <summary>A button that is off still stops the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool GreysWhenOff { get; set; } = true;

    /// <summary>The scale it is drawn at while held; 1 for a backdrop.</summary>
    public float PressedScale { get; set; } = 0.94f;

    public virtual void OnPointerDown(PointerEvent pointer) => Hold(Interactable);

    public virtual void OnPointerUp(PointerEvent pointer) => Hold(false);

    public void OnPointerExit(PointerEvent pointer) => Hold(false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick.Raise();
    }

    void IDrawEffect.Apply(ref DrawState state)
    {
        state.IsGrey |= GreysWhenOff && !Interactable;
        var progress = MathF.Min(1, (float)(Clock.RealTime - _changedAt) / DipSeconds);
        if ((_isHeld ? progress : 1 - progress) is > 0 and var dip)
            state.Matrix = Matrix3x2.CreateScale(float.Lerp(1, PressedScale, dip), state.Rect.Center) * state.Matrix;
    }

    protected override void Awake() => HitArea.Ensure(Node);

    protected override void OnDisable() => (_isHeld, _changedAt) = (false, double.NegativeInfinity);

    private void Hold(bool isHeld)
    {
        if (isHeld != _isHeld)
            (_isHeld, _changedAt) = (isHeld, Clock.RealTime);
    }
}
