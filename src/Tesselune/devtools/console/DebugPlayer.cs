namespace Tesselune.DevTools;

/// <summary>The page "Player": the language of the game.</summary>
public sealed class DebugPlayer : IDebugPage
{
    public string Title => "Player";

    public void Draw() =>
        Gui.Label("language:" + (LocalizationManager.Instance.Model.CurrentLanguage?.LanguageName ?? LocalizationManager.Instance.Model.CurrentLanguageCode));
}
