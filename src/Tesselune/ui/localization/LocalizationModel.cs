/*
 * Holds the current language code, its config entry and a dictionary from tag to text. The
 * constructor only picks the code, from storage or else from the system language; the texts arrive
 * through LoadAllText. Lookups before that find nothing and return UnsetTag.
 */
using System.Xml.Linq;

namespace Tesselune.UI;

/// <summary>The current language and its text table.</summary>
public sealed class LocalizationModel
{
    public const string CurrentLangSaveKey = "CurrentLangSaveKey";
    public const string EnglishLanguageCode = "en";
    public const string DefaultLanguageCode = "en";
    public const string UnsetTag = "(unset tag)";

    private readonly Dictionary<string, string> _tagToText = [];

    public LocalizationModel()
    {
        CurrentLanguageCode = Storage.Instance.HasKey(CurrentLangSaveKey)
            ? Storage.Instance.GetString(CurrentLangSaveKey, DefaultLanguageCode)
            : GetSystemLanguageCode();
        CurrentLanguage = LocalizationConfig.Instance.GetLanguage(CurrentLanguageCode);
    }

    public string CurrentLanguageCode { get; private set; }

    /// <summary>Null when the config does not list the current code.</summary>
    public Language? CurrentLanguage { get; private set; }

    /// <summary>Whether the last table read was the one asked for, and not the English one in its place.</summary>
    public bool IsReadSuccess { get; set; }

    public bool IsUsingEnglish => CurrentLanguageCode == EnglishLanguageCode;

    public static string GetSystemLanguageCode()
    {
        var language = Application.Platform.Language;
        LDebug.Log($"Current systemlanguageName : {language}");
        return language switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "cn",
            SystemLanguage.ChineseTraditional => "cns",
            _ => DefaultLanguageCode,
        };
    }

    public string GetTextByTag(string tag, params ReadOnlySpan<object?> arguments)
    {
        if (!_tagToText.TryGetValue(tag, out var text))
            return UnsetTag;
        try
        {
            // Formatting runs even without arguments, so literal braces in a table must be
            // doubled. A text "{0} of {1}" given one argument throws, and the player then sees it
            // unfilled.
            return string.Format(text, arguments);
        }
        catch (FormatException)
        {
            Log.Error($"The text of \"{tag}\" cannot be filled from {arguments.Length} arguments.");
            return text;
        }
    }

    public void SetLanguage(string code, XElement rootElement, Language? language)
    {
        (CurrentLanguage, CurrentLanguageCode) = (language, code);
        Storage.Instance.SetString(CurrentLangSaveKey, code);
        LoadAllText(rootElement);
        // Raised last, because listeners read the code, the font and the texts straight away; any
        // earlier and they would redraw with the old table.
        LocalizationEvent.OnLanguageChangedEvent.Raise(code);
    }

    public void LoadAllText(XElement rootElement)
    {
        // Emptied first, so tags absent from the new table do not keep words of the old language.
        _tagToText.Clear();
        foreach (var entry in rootElement.Elements())
        {
            var tag = (string?)entry.Attribute("name") ?? "";
            // The first entry of a tag wins and later ones are only logged. Entries without a name
            // share the tag "", so a second nameless one counts as a duplicate.
            if (!_tagToText.TryAdd(tag, (string?)entry.Attribute("text") ?? ""))
                Log.Error($"Add tag :{tag} is duplicate");
        }
    }
}
