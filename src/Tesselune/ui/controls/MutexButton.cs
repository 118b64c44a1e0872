namespace Tesselune.UI;

/// <summary>A tab: stands beside a button, and of all siblings that have one only the one tapped last looks selected.</summary>
public sealed class MutexButton(Node? normal, Node? selected, bool isDefault = false) : Component
{
    private readonly Node? _normal = normal;
    private readonly Node? _seletct = selected;
    private readonly bool _isDefualt = isDefault;
    private Button _button = null!;

    public Signal OnSelect { get; } = new();

    private IEnumerable<MutexButton> Siblings => Node.Parent!.Children.Select(child => child.GetComponent<MutexButton>()).OfType<MutexButton>();

    /// <summary>Gives the sibling on that node the selected look and the others the normal one, without an event.</summary>
    public void SwitchCurrent(Node current)
    {
        foreach (var tab in Siblings)
            tab.Show(tab.Node == current);
    }

    public void SetSelect() => Show(true);

    public void SetNormal() => Show(false);

    protected override void Awake()
    {
        _button = Node.GetComponent<Button>()!;
        Show(_isDefualt);
    }

    protected override void OnEnable() => Listen(_button.OnClick, Click);

    private void Click()
    {
        foreach (var tab in Siblings.ToList())
        {
            if (tab == this)
                OnSelect.Raise();
            tab.Show(tab == this);
        }
    }

    private void Show(bool isSelected)
    {
        _normal?.SetActive(!isSelected);
        _seletct?.SetActive(isSelected);
    }
}
