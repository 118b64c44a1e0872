namespace Tesselune.UI;

/// <summary>Passes on the changes of the toggle beside it, naming itself as the sender.</summary>
public sealed class CustomToggleButton : Component
{
    public Signal<bool, CustomToggleButton> OnChange { get; } = new();

    private Toggle Toggle => Node.GetComponent<Toggle>()!;

    public void Selected() => Toggle.IsOn = true;

    protected override void OnEnable() => Listen(Toggle.OnValueChanged, isOn => OnChange.Raise(isOn, this));
}

/// <summary>Tells which of its toggles was turned on. It turns none of them off.</summary>
public sealed class CustomToggleGroup(params CustomToggleButton[] buttons) : Component
{
    public Signal<int> OnToggleChange { get; } = new();

    public void Init(int index) => buttons[index].Selected();

    protected override void OnEnable()
    {
        foreach (var button in buttons)
            Listen(button.OnChange, OnButtonChange);
    }

    private void OnButtonChange(bool isOn, CustomToggleButton sender)
    {
        if (isOn)
            OnToggleChange.Raise(Array.IndexOf(buttons, sender));
    }
}
