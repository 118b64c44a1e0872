namespace Tesselune.Services;

/// <summary>Opens one of the deployment's web links, or tells the player that it is not set up.</summary>
public static class WebLink
{
    /// <param name="missingTag">The text that the player reads when the link is not set up.</param>
    /// <returns>Whether there was a link to open.</returns>
    public static bool Open(string url, string missingTag)
    {
        if (url.Length > 0)
            return Application.OpenUrl(url);

        Log.Warning($"A link that the player asked for is not set up in {Settings.FileName}.");
        FloatingWindow.Instance.Show(Loc.Text(missingTag));
        return false;
    }
}
