/*
 * Stores a state, shows the node that belongs to it and reports real changes, whether they come
 * from a click or from the IsOn setter.
 */
namespace Tesselune.UI;

/// <summary>A button that flips between two looks.</summary>
public sealed class ToggleButton(Button button, Node? onObject, Node? offObject) : Component
{
    private bool _isOn;

    public Signal<bool, ToggleButton> OnChange { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            // Lets a ToggleGroup turn off its other buttons without hearing from those already
            // off.
            if (value == _isOn)
                return;
            Reset(value);
            OnChange.Raise(value, this);
        }
    }

    /// <summary>Sets the state without telling anyone.</summary>
    public void Reset(bool isOn)
    {
        _isOn = isOn;
        onObject?.SetActive(isOn);
        offObject?.SetActive(!isOn);
    }

    public void ClickButton() => IsOn = !IsOn;

    protected override void OnEnable()
    {
        Reset(_isOn);
        Listen(button.OnClick, ClickButton);
    }
}
