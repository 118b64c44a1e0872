namespace Tesselune.UI;

/// <summary>The languages on offer, in the order of the chooser.</summary>
public sealed class LocalizationConfig : ScriptableSingleton<LocalizationConfig>
{
    public List<Language> LanguageList = [];

    private Dictionary<string, Language>? _codeToLanguage;

    public Language? GetLanguage(string code) =>
        (_codeToLanguage ??= LanguageList.ToDictionary(language => language.LangaugeCode)).GetValueOrDefault(code);
}

/// <summary>One language: its own name for itself, the code of its text table, and its font.</summary>
public sealed class Language
{
    public string LanguageName = "";
    public string LangaugeCode = "";
    public LanguageFontData FontData = new();
}

/// <summary>A language's font, with the size of an average character and of a line at font size 1.</summary>
public sealed class LanguageFontData
{
    public Font Font = Font.Default;
    public float FontTextUnitWidth = 0.55f;
    public float FontTextUnitHeight = 1.25f;
}
