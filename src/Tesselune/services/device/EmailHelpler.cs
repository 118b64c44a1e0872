namespace Tesselune.Services;

/// <summary>Opens the player's mail program with a prepared feedback mail to the support mailbox.</summary>
public static class EmailHelpler
{
    /// <returns>Whether there was a mailbox to write to; when none is set up, the player is told so.</returns>
    public static bool SendFeedbackEmail()
    {
        var config = GameConfig.Instance;
        if (config.SupportEmail.Length == 0)
        {
            Log.Warning($"No \"supportEmail\" is set up in {Settings.FileName}.");
            FloatingWindow.Instance.Show(Loc.Text("feedback_no_mailbox"));
            return false;
        }

        var (subject, body) = (MyEscapeURL(config.FeedbackSubject), MyEscapeURL(config.FeedbackBody));
        Application.OpenUrl($"mailto:{config.SupportEmail}?subject={subject}&body={body}");
        return true;
    }

    /// <summary>Percent-encodes a text for a mail link; a space becomes "%20".</summary>
    public static string MyEscapeURL(string URL) => System.Net.WebUtility.UrlEncode(URL).Replace("+", "%20");
}
