/*
 * Connects the text tables with the model that holds the current language. Construction reads the
 * table of the model's starting code, and SetLanguage later repeats the read for a chosen code.
 * Both go through ReadFormXML, which puts the English table in place of a missing one and reports
 * that by returning false.
 */
using System.Xml;
using System.Xml.Linq;

namespace Tesselune.UI;

/// <summary>Looks up the texts that the player reads, and switches their language.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    private const string LogTitle = "Localization";

    private static readonly PerRun<LocalizationManager?> s_underConstruction = new();

    private LocalizationManager()
    {
        // Must be set before the instance is published below, since listeners reach the texts
        // through Model.
        Model = new();

        // Falling back to English tells the listeners, and they ask for the manager before this constructor has returned.
        s_underConstruction.Value = this;
        try
        {
            Init();
        }
        finally
        {
            // Cleared even when Init throws, so that a half-built manager is not handed out
            // afterwards.
            s_underConstruction.Value = null;
        }
    }

    public static new LocalizationManager Instance => s_underConstruction.Value ?? Singleton<LocalizationManager>.Instance;

    public LocalizationModel Model { get; }
    public bool IsAsianCharactor => Model.CurrentLanguageCode is "zh" or "jp";

    public string GetTextByTag(string tag, params ReadOnlySpan<object?> arguments) => Model.GetTextByTag(tag, arguments);

    public void SetLanguage(string code)
    {
        // Set before the model raises its change event, so listeners already see the flag of this
        // read.
        Model.IsReadSuccess = ReadFormXML(code, out var document);
        Model.SetLanguage(code, document.Root!, LocalizationConfig.Instance.GetLanguage(code));
    }

    /// <exception cref="ContentException">The table is there but is not XML.</exception>
    private static bool ReadFormXML(string langCode, out XDocument document)
    {
        var code = langCode.ToLowerInvariant();
        var table = LoadTable(code);
        LDebug.Log(LogTitle, $"Load data file {code} {(table is null ? "failed" : "success")} ");
        // Names the table really parsed, so that an XML error points at the right path. For "fr"
        // without a table this is "en", whose table must exist.
        var read = table is null ? LocalizationModel.EnglishLanguageCode : code;
        try
        {
            document = XDocument.Parse(table ?? LoadTable(read)!);
        }
        catch (XmlException failure)
        {
            throw new ContentException($"{TablePath(read)}, line {failure.LineNumber}: {failure.Message}", failure);
        }
        return table is not null;
    }

    private static string? LoadTable(string code) => Resources.LoadText(TablePath(code));

    private static string TablePath(string code) => $"strings/strings-{code}.xml";

    private void Init()
    {
        const string English = LocalizationModel.EnglishLanguageCode;
        Model.IsReadSuccess = ReadFormXML(Model.CurrentLanguageCode, out var document);
        // A table that was found is only loaded, with no event and nothing saved. Otherwise
        // English becomes the current language, is stored and is announced.
        if (Model.IsReadSuccess)
            Model.LoadAllText(document.Root!);
        else
            Model.SetLanguage(English, document.Root!, LocalizationConfig.Instance.GetLanguage(English));
    }
}
