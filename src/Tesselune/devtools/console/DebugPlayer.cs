/*
 * Shows the current language and opens the ad loading and rating dialogs on demand. The dialogs
 * come from DialogManager and are activated directly, with no check here of whether the game would
 * show them now.
 */
namespace Tesselune.DevTools;

/// <summary>The page "Player": the language of the game, and the ad and rating dialogs.</summary>
public sealed class DebugPlayer : IDebugPage
{
    private const float ButtonHeight = 36;

    public string Title => "Player";

    public void Draw()
    {
        var language = LocalizationManager.Instance.Model;
        // Falls back to the language code when there is no current language object or it has no
        // name.
        Gui.Label("language:" + (language.CurrentLanguage?.LanguageName ?? language.CurrentLanguageCode));
        if (Gui.Button("Show ad loading dialog", height: ButtonHeight))
            DialogManager.Instance.GetDialog<ADLoadingDialog>().Activate();
        if (Gui.Button("Show Rating simple dialog", height: ButtonHeight))
            DialogManager.Instance.GetDialog<RatingSimpleDialog>().Activate();
        if (Gui.Button("Show Rating star dialog", height: ButtonHeight))
            DialogManager.Instance.GetDialog<RatingStarDialog>().Activate();
    }
}
