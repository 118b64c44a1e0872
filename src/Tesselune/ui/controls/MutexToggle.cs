namespace Tesselune.UI;

/// <summary>Gives the toggle beside it a selected and a normal look.</summary>
public sealed class MutexToggle(Node select, Node normal) : Component
{
    public Signal<bool> IsOn { get; } = new();

    private Toggle Toggle => Node.GetComponent<Toggle>()!;

    /// <summary>Sets the toggle, which raises <see cref="IsOn"/> if that changes it.</summary>
    public void SetState(bool isOn)
    {
        Show(isOn);
        Toggle.IsOn = isOn;
    }

    /// <summary>Sets the toggle without an event or a sound.</summary>
    public void SetStateQuietly(bool isOn)
    {
        Show(isOn);
        Toggle.SetQuietly(isOn);
    }

    protected override void OnEnable() => Listen(Toggle.OnValueChanged, isOn =>
    {
        Show(isOn);
        IsOn.Raise(isOn);
    });

    private void Show(bool isOn)
    {
        select.SetActive(isOn);
        normal.SetActive(!isOn);
    }
}
