namespace Tesselune.Engine;

/// <summary>A button that flips between on and off. How either looks is up to whoever listens.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    public Toggle() => OnClick.Add(() => IsOn = !IsOn);

    public Signal<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
                OnValueChanged.Raise(_isOn = value);
        }
    }

    public void SetQuietly(bool isOn) => _isOn = isOn;
}
