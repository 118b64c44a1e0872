namespace Tesselune.UI;

/// <summary>Short ways to the <see cref="LocalizationManager"/>, for the many places that only want a text.</summary>
public static class Loc
{
    /// <summary>The font of the current language, or the default one when the language is not configured.</summary>
    public static LanguageFontData FontData => LocalizationManager.Instance.Model.CurrentLanguage?.FontData ?? new();

    public static string Text(string tag, params ReadOnlySpan<object?> arguments) =>
        LocalizationManager.Instance.GetTextByTag(tag, arguments);
}
