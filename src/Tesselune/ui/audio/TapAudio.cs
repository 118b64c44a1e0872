namespace Tesselune.UI;

/// <summary>Ticks at each click of the button beside it.</summary>
public sealed class ButtonTapAudio : Component
{
    // Bound at wake-up, ahead of the views: a handler that hides the button must not silence its own tap.
    protected override void Awake() => Node.GetComponent<Button>()?.OnClick.Add(() =>
    {
        if (Enabled)
            AudioClipHelper.Instance.PlayButtonTap();
    });
}

/// <summary>Ticks at each change of the toggle beside it, on or off.</summary>
public sealed class ToggleTapAudio : Component
{
    protected override void OnEnable()
    {
        if (Node.GetComponent<Toggle>() is { } toggle)
            Listen(toggle.OnValueChanged, () => AudioClipHelper.Instance.PlayButtonTap());
    }
}
