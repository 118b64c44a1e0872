namespace Tesselune.DevTools;

/// <summary>
/// How the log console pages, opens and exports. Where the log mail goes, and as whom, are deployment settings, so that
/// no address or password is in the game's files.
/// </summary>
public sealed class LogSetting : ScriptableSingleton<LogSetting>
{
    public List<string> All = [];
    public int PageLength = 100;
    public float ClickInterval = 0.5f;
    public int OpenEntryClickCount = 5;
    public float OpenEntryHoldPointerTime = 3;
    public string ExportFileSavePath = "log.txt";
    public int FrontSize = 15;

    public static string ConfigName => nameof(LogSetting);

    public static IReadOnlyList<string> MailToAccountList => Settings.Current.MailToAccounts;
    public static string MailSenderAccount => Settings.Current.MailSenderAccount;
    public static string MailSenderPassword => Settings.Current.MailSenderPassword;
    public static string MailSMTPClient => Settings.Current.MailSmtpHost;

    /// <summary>The name the export file goes by in the mail; its own name when the settings give none.</summary>
    public string MailLogFileName => Settings.Current.MailLogFileName is { Length: > 0 } name ? name : Path.GetFileName(ExportFileSavePath);

    public string FullExportFileSavePath => $"{Application.DataDirectory}/{ExportFileSavePath}";
    public string ExportFileSaveDirectory => Path.GetDirectoryName(FullExportFileSavePath)!;
    public int MaxDisplayHeight => FrontSize * PageLength - 350;
}
