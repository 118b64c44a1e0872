/*
 * Composes a mail with the export file attached and sends it in the background, so the caller does
 * not wait for the server. SendEmail cancels the mail under way, checks the settings, composes the
 * message and starts Send, which connects, logs in, sends and disconnects. Each mail has its own
 * Sending with its client and cancel source, and Send disposes both at the end. The shared field
 * holds the latest Sending, through which CancelSend and IsDone reach it. Outcomes are told in the
 * log, not returned or thrown to the caller.
 */
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Tesselune.DevTools;

/// <summary>
/// Sends the exported log to the testers' mailbox over SMTP with TLS, checking the server's certificate as any mail
/// client does. One mail is on its way at a time: a new one cancels the last.
/// </summary>
public static class LogEmailSender
{
    public const string Subject = "Velmora Log Mail";
    public const string UserState = "Log message";

    /// <summary>
    /// Null until the first mail is started, which IsDone counts as done.
    /// </summary>
    private static readonly PerRun<Sending?> s_sending = new();

    /// <summary>Whether the last mail has ended, sent, failed or cancelled.</summary>
    public static bool IsDone => s_sending.Value is not { Sent: false };

    public static void SendEmail()
    {
        // Runs before the settings are checked, so the earlier mail is cancelled even when the new
        // one cannot be sent.
        CancelSend();
        var setting = LogSetting.Instance;
        if (MissingSetting() is { } missing)
        {
            Log.Error($"The log mail cannot be sent: the setting \"{missing}\" is not given.");
            return;
        }

        try
        {
            // Composed before the shared field is replaced, so an address that cannot be parsed
            // ends in the catch below without a new Sending.
            var message = Compose(setting);
            var sending = s_sending.Value = new(new SmtpClient(), new CancellationTokenSource());
            sending.Client.ServerCertificateValidationCallback = TrustedCertificateCheck();
            // Not awaited: Send catches its own failures and reports them through SendComplet, so
            // the catch below does not see them. An earlier Send works on its own Sending and is
            // not disturbed by the new one.
            _ = Send(sending, message);
            LDebug.Log($"{LogSetting.MailSenderAccount} Send To {LogSetting.MailToAccountList[0]}... ");
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
    }

    public static void CancelSend()
    {
        // Send marks the mail as ended before it disposes the cancel source, so this test keeps a
        // disposed source from being cancelled.
        if (s_sending.Value is { Sent: false } sending)
            sending.Cancel.Cancel();
    }

    private static string? MissingSetting()
    {
        // Returns the name of the first setting that is empty, in the order host, account,
        // password, recipients, or null when all are given. A recipient list that holds only empty
        // strings counts as missing.
        var settings = Settings.Current;
        if (settings.MailSmtpHost.Length == 0)
            return nameof(settings.MailSmtpHost);
        if (settings.MailSenderAccount.Length == 0)
            return nameof(settings.MailSenderAccount);
        if (settings.MailSenderPassword.Length == 0)
            return nameof(settings.MailSenderPassword);
        return settings.MailToAccounts.Any(address => address.Length > 0) ? null : nameof(settings.MailToAccounts);
    }

    private static MimeMessage Compose(LogSetting setting)
    {
        var message = new MimeMessage { Subject = Subject };
        message.From.Add(MailboxAddress.Parse(LogSetting.MailSenderAccount));
        foreach (var address in LogSetting.MailToAccountList.Where(address => address.Length > 0))
            message.To.Add(MailboxAddress.Parse(address));

        var webmail = Settings.Current.MailWebmail is { Length: > 0 } page ? $" at {page}" : "";
        var body = new BodyBuilder
        {
            TextBody = $"Attachment: {setting.MailLogFileName}\n\nLog in to the web mail of this mailbox{webmail} to download the file.",
        };
        var file = setting.FullExportFileSavePath;
        // Without an export file the mail still goes, with the text alone.
        if (File.Exists(file))
        {
            LDebug.Log("add attachment " + file);
            body.Attachments.Add(setting.MailLogFileName, File.ReadAllBytes(file), new ContentType("text", "plain"));
        }
        message.Body = body.ToMessageBody();
        return message;
    }

    /// <summary>The system's check, or with a certificate authority of one's own, the same check against it.</summary>
    private static RemoteCertificateValidationCallback? TrustedCertificateCheck()
    {
        var file = Settings.Current.MailTrustedCertificate;
        // A null callback leaves the client to its default check.
        if (file.Length == 0)
            return null;

        // Loaded once for each mail; the callback below keeps the certificate for the handshake.
        var authority = X509CertificateLoader.LoadCertificateFromFile(file);
        return (_, certificate, _, errors) =>
        {
            // Only chain errors may be left for the check below. A wrong host name together with a
            // chain error is 2 | 4 = 6; masking out 4 leaves 2, so the server is refused.
            if (certificate is null || (errors & ~SslPolicyErrors.RemoteCertificateChainErrors) != SslPolicyErrors.None)
                return false;
            // A certificate that the system already accepts passes without the authority from the
            // file.
            if (errors == SslPolicyErrors.None)
                return true;

            using var chain = new X509Chain();
            // In this mode a chain must end in a certificate of the custom store; the system's
            // roots do not count.
            chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
            chain.ChainPolicy.CustomTrustStore.Add(authority);
            chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
            return chain.Build(new X509Certificate2(certificate));
        };
    }

    private static async Task Send(Sending sending, MimeMessage message)
    {
        var settings = Settings.Current;
        var token = sending.Cancel.Token;
        try
        {
            // TLS starts with the connection, before any SMTP command, so the port has to be one
            // where the server expects that.
            await sending.Client.ConnectAsync(settings.MailSmtpHost, settings.MailSmtpPort, SecureSocketOptions.SslOnConnect, token);
            await sending.Client.AuthenticateAsync(settings.MailSenderAccount, settings.MailSenderPassword, token);
            await sending.Client.SendAsync(new MailKit.SendRequest(message), token);
            await sending.Client.DisconnectAsync(true, token);
            SendComplet(sending, null);
        }
        catch (Exception) when (token.IsCancellationRequested)
        {
            // A cancel in the middle of the handshake is told as a failed handshake; it was a cancel all the same.
            SendComplet(sending, null, isCancelled: true);
        }
        catch (Exception failure)
        {
            SendComplet(sending, failure);
        }
        finally
        {
            // Reached after success, failure and cancel alike, and always after SendComplet.
            sending.Client.Dispose();
            sending.Cancel.Dispose();
        }
    }

    private static void SendComplet(Sending sending, Exception? error, bool isCancelled = false)
    {
        if (isCancelled)
            Log.Error($"[{UserState}] Send canceled.");
        else if (error is not null)
            Log.Error($"[{UserState}] {error.Message}");
        else
            LDebug.Log($"Log Send To {LogSetting.MailSenderAccount}{LogSetting.MailToAccountList[0]}  compoleted userState:{UserState}");
        // Set for each outcome and last, once the result is in the log.
        sending.Sent = true;
    }

    private sealed class Sending(SmtpClient client, CancellationTokenSource cancel)
    {
        public SmtpClient Client { get; } = client;
        public CancellationTokenSource Cancel { get; } = cancel;
        /// <summary>
        /// Means that the mail has ended, not that it was delivered: a failed or cancelled one is
        /// true as well.
        /// </summary>
        public bool Sent { get; set; }
    }
}
