namespace Tesselune.UI;

/// <summary>Lets at most one of its toggle buttons be on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<ToggleButton> _buttons = [];

    /// <summary>Raised with the index of a button that was turned on.</summary>
    public Signal<int> OnToggleChange { get; } = new();

    /// <summary>Turns one button on and the others off, without events.</summary>
    public void Init(int index)
    {
        for (var i = 0; i < _buttons.Count; i++)
            _buttons[i].Reset(i == index);
    }

    public void AddToggle(ToggleButton button)
    {
        _buttons.Add(button);
        if (IsActiveAndEnabled)
            Listen(button.OnChange, OnButtonChange);
    }

    protected override void OnEnable() => _buttons.ForEach(button => Listen(button.OnChange, OnButtonChange));

    private void OnButtonChange(bool isOn, ToggleButton sender)
    {
        if (!isOn)
            return;
        foreach (var other in _buttons.Where(button => button != sender))
            other.IsOn = false;
        OnToggleChange.Raise(_buttons.IndexOf(sender));
    }
}
