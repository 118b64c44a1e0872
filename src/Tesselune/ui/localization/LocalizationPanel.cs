/*
 * Fills a card with language entries the first time it is enabled and reuses them afterwards. A
 * choice in the toggle group arrives as an index, which is turned into a language code for the
 * manager, and then the panel hides.
 */
namespace Tesselune.UI;

/// <summary>The language chooser: a card with one entry for each language, which hides itself once one is chosen.</summary>
public sealed class LocalizationPanel : Component
{
    private readonly List<LocalizationLanguageButton> _languageButtons = [];
    private readonly Func<LocalizationLanguageButton> _languagePrefab = Create<LocalizationLanguageButton>;
    private Node _languageParent = null!;
    private ToggleGroup _group = null!;
    private int _selectedIndex;

    protected override void Build()
    {
        _languageParent = Node.Having(new HitArea()).Having(new Image("ui/panel"))
            .Having(new LayoutGroup { Columns = 1, Spacing = new(14), Padding = new(56, 56, 56, 62) })
            .Having(new SizeFitter());
        _group = Node.AddComponent<ToggleGroup>();
    }

    protected override void OnEnable()
    {
        // Entries are made only while there are none, so later changes to LanguageList do not show
        // once the list is filled.
        if (_languageButtons.Count == 0)
            LocalizationConfig.Instance.LanguageList.ForEach(AddEntry);
        foreach (var entry in _languageButtons)
            entry.Refresh();
        Listen(_group.OnToggleChange, OnToggleChange);
    }

    private void AddEntry(Language language)
    {
        var entry = _languagePrefab().Named(language.LangaugeCode);
        _languageParent.Add(entry);
        _group.AddToggle(entry.Toggle);
        entry.SetData(language);
        // Toggles and buttons must be added in the same order, since OnToggleChange uses the
        // group's index to look up this list.
        _languageButtons.Add(entry);
    }

    private void OnToggleChange(int index)
    {
        _selectedIndex = index;
        LocalizationManager.Instance.SetLanguage(_languageButtons[_selectedIndex].LanguageCode);
        this.SetActive(false);
    }
}
