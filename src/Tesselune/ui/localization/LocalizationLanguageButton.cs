/*
 * Shows one language on a card that doubles as a toggle. Build creates the label, the tick and the
 * toggle, so it has to run before SetData, which writes to the label and remembers the code.
 * Refresh then compares that code with the model's current one, and runs again whenever the
 * language changes.
 */
namespace Tesselune.UI;

/// <summary>One entry of the language chooser. The current language is written in green and ticked.</summary>
public sealed class LocalizationLanguageButton : Component
{
    private readonly Color _selectedColor = Theme.Leaf;
    private readonly Color _unselectedColor = Theme.Ink;
    private Text _languageName = null!;
    private Image _tick = null!;

    public string LanguageCode { get; private set; } = LocalizationModel.DefaultLanguageCode;
    public ToggleButton Toggle { get; private set; } = null!;

    public void SetData(Language language)
    {
        (_languageName.Value, _languageName.Font, LanguageCode) = (language.LanguageName, language.FontData.Font, language.LangaugeCode);
        // Comes after LanguageCode is assigned, because Refresh compares that code; earlier, it
        // would judge the entry by its previous code.
        Refresh();
    }

    public void Refresh()
    {
        var isCurrent = LocalizationManager.Instance.Model.CurrentLanguageCode == LanguageCode;
        _languageName.Color = isCurrent ? _selectedColor : _unselectedColor;
        _tick.SetActive(isCurrent);
    }

    protected override void Build()
    {
        var button = Node.Sized(460, 124).Having(new Image("ui/card")).With(
            _languageName = Kit.Label(Theme.Body with { Alignment = Anchor.Left }, 0).Fill(left: 44, right: 110, bottom: 8),
            _tick = Kit.Picture("icons/check", 68).At(Anchor.Right, -66, 4)).AsButton();
        Toggle = Node.AddComponent(new ToggleButton(button, null, null));
    }

    protected override void OnEnable() => Listen(LocalizationEvent.OnLanguageChangedEvent, Refresh);
}
