/*
 * A click flips IsOn and slides the knob; the images and then OnValueChange follow when the tween
 * completes. Init slides the knob too, but raises nothing.
 */
namespace Tesselune.UI;

/// <summary>A switch whose knob slides across. It tells of the change when the knob arrives.</summary>
public sealed class SwitchToggle(Button button, Node knob, Image onImage, Image offImage) : Component
{
    public bool IsOn { get; private set; }
    public Signal<bool> OnValueChange { get; } = new();
    public float OnX { get; init; } = -1;
    public float OffX { get; init; } = 1;
    public float MoveDuration { get; init; } = 0.5f;

    public void Init(bool isOn) => Slide(isOn);

    protected override void OnEnable() => Listen(button.OnClick, () => Slide(!IsOn).OnComplete(() => OnValueChange.Raise(IsOn)));

    private Tween Slide(bool isOn)
    {
        // Changes before the knob moves, so a second click during the slide already flips the new
        // state.
        IsOn = isOn;
        return knob.TweenAnchoredX(isOn ? OnX : OffX, MoveDuration).OnComplete(() =>
        {
            onImage.SetActive(IsOn);
            offImage.SetActive(!IsOn);
        });
    }
}
