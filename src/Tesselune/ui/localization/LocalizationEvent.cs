namespace Tesselune.UI;

/// <summary>Tells texts and pages that the language has changed.</summary>
public static class LocalizationEvent
{
    private static readonly PerRun<Signal<string>> s_changed = new(() => new());

    /// <summary>Raised with the new code, once its texts are loaded.</summary>
    public static Signal<string> OnLanguageChangedEvent => s_changed.Value;
}
