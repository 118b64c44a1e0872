/*
 * Checks the sending of the session log by mail against a real SMTP server that runs in the test
 * process on the loopback address. The constructor makes a throwaway certificate authority, issues
 * the server's certificate from it, finds a free port and starts the server; xUnit builds a new
 * instance for each test, so folder, port and inbox are not shared. A test starts a game with
 * settings that point at this server, triggers a send, and waits in real time until LogEmailSender
 * is done. What the server accepts ends up in the inbox, which the assertions read.
 */
using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Tesselune.Tests.DevTools;

public sealed class LogMailTests : IDisposable
{
    private const string Sender = "tester@tesselune.test";
    private const string Recipient = "qa@tesselune.test";
    private const string Password = "a password of the test server";

    private readonly string _folder = Directory.CreateTempSubdirectory("tesselune-mail-").FullName;
    private readonly Inbox _inbox = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly int _port;
    private readonly string _authorityFile;

    public LogMailTests()
    {
        using var authorityKey = RSA.Create(2048);
        var authorityRequest = new CertificateRequest("CN=Tesselune Test Authority", authorityKey, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        // Issuing the server certificate below throws unless the issuer is marked as an authority
        // here and its key usage allows signing certificates.
        authorityRequest.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, true));
        authorityRequest.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign | X509KeyUsageFlags.CrlSign, true));
        // The authority is valid from a day ago to a day ahead. The server certificate, from an
        // hour ago to twelve hours ahead, has to lie within that span, or Create refuses to issue
        // it.
        using var authority = authorityRequest.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        _authorityFile = Path.Combine(_folder, "authority.cer");
        // Only the public certificate is written, without the key. The game gets this path as
        // MailTrustedCertificate when a test wants the server to be accepted.
        File.WriteAllBytes(_authorityFile, authority.Export(X509ContentType.Cert));

        using var serverKey = RSA.Create(2048);
        var serverRequest = new CertificateRequest("CN=127.0.0.1", serverKey, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        // The client connects to an IP address and not to a host name, so the certificate needs an
        // address entry for the name check to pass.
        names.AddIpAddress(IPAddress.Loopback);
        serverRequest.CertificateExtensions.Add(names.Build());
        serverRequest.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        using var issued = serverRequest.Create(authority, DateTimeOffset.UtcNow.AddHours(-1), DateTimeOffset.UtcNow.AddHours(12), [1, 2, 3, 4]);
        // Create returns a certificate without a private key, so the key is joined to it before
        // the pair goes through PKCS#12. The loaded certificate is not disposed here because the
        // server goes on using it after the constructor returns.
        var server = X509CertificateLoader.LoadPkcs12(issued.CopyWithPrivateKey(serverKey).Export(X509ContentType.Pfx), null);

        // Port 0 lets the system pick a free port. The probe is stopped before the server starts,
        // since both would otherwise claim the same port.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        _port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();

        var options = new SmtpServerOptionsBuilder()
            .ServerName("127.0.0.1")
            .Endpoint(endpoint => endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, _port)).IsSecure(true).Certificate(server).AuthenticationRequired(true))
            .Build();
        var services = new SmtpServer.ComponentModel.ServiceProvider();
        services.Add(_inbox);
        services.Add(new DelegatingUserAuthenticator((user, password) => user == Sender && password == Password));
        // The task is not awaited because the server runs until _stop is cancelled in Dispose.
        _ = new SmtpServer.SmtpServer(options, services).StartAsync(_stop.Token);
    }

    [Fact]
    public void TheExportedLogArrivesAsAnAttachmentAndNoLogLineTellsThePassword()
    {
        using var game = TestGame.StartOnEmptyScene(setup: new() { Files = { [Settings.FileName] = SettingsJson(trusted: true) } });
        // Logged before the export, so that the attachment has a known line to be searched for.
        Log.Info("Tile 41 tapped twice");
        var driver = Scenes.Find<LogConsoleDriver>()!;
        Scenes.Find<OpenChanker>()!.IsOpen = true;
        game.Frame();
        game.Tap(Gui.Where("Log")!.Value.Center);
        game.Frame();
        game.Tap(Gui.Where("Mail Export")!.Value.Center);
        // Server and sender work outside the game's clock, hence real time. Both conditions are
        // needed: the mail can be stored before the sender has noticed that it is done.
        game.WaitInRealTime(() => _inbox.Received.Count > 0 && LogEmailSender.IsDone, seconds: 20);

        var mail = _inbox.Received.Single();
        Assert.Equal((LogEmailSender.Subject, Sender, Recipient), (mail.Subject, mail.From.Mailboxes.Single().Address, mail.To.Mailboxes.Single().Address));
        var attachment = (MimePart)mail.Attachments.Single();
        Assert.Equal("session.log", attachment.FileName);
        using var content = new MemoryStream();
        attachment.Content!.DecodeTo(content);
        Assert.Contains("Tile 41 tapped twice", System.Text.Encoding.UTF8.GetString(content.ToArray()));
        // The text is matched exactly as it is logged, spelling included, so it has to change
        // together with the message in the sender.
        Assert.Contains(game.Logged, entry => entry.Message.Contains("compoleted userState:Log message", StringComparison.Ordinal));
        // The password is looked for in two places: what the game logged and what the log console
        // holds for display and export.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(Password, StringComparison.Ordinal));
        Assert.DoesNotContain(driver.Model.LogInfoList, entry => entry.Content.Contains(Password, StringComparison.Ordinal));
    }

    [Fact]
    public void AServerWhoseCertificateIsNotTrustedGetsNoMail()
    {
        using var game = TestGame.StartOnEmptyScene(setup: new() { Files = { [Settings.FileName] = SettingsJson(trusted: false) } });
        game.ExpectError("[Log message]");
        LogEmailSender.SendEmail();
        game.WaitInRealTime(() => LogEmailSender.IsDone, seconds: 20);
        Assert.Empty(_inbox.Received);
        // An empty inbox alone would also result from a refused connection. The word "certificate"
        // in the error ties the failure to the missing trust.
        Assert.Contains(game.Logged, entry => entry.Kind == LogKind.Error && entry.Message.Contains("certificate", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void ASecondSendCancelsTheFirstAndOnlyOneMailArrives()
    {
        using var game = TestGame.StartOnEmptyScene(setup: new() { Files = { [Settings.FileName] = SettingsJson(trusted: true) } });
        game.ExpectError("[Log message] Send canceled.");
        // No frame passes between the two calls, so the first send is still under way when the
        // second one cancels it.
        LogEmailSender.SendEmail();
        LogEmailSender.SendEmail();
        game.WaitInRealTime(() => _inbox.Received.Count > 0 && LogEmailSender.IsDone, seconds: 20);
        // A late mail from the cancelled send gets another half second to arrive; without it the
        // count could be taken too early.
        game.Run(0.5f);
        Assert.Single(_inbox.Received);
    }

    [Fact]
    public void WithoutSettingsNothingIsSentAndTheLogSaysWhatIsMissing()
    {
        using var game = TestGame.StartOnEmptyScene();
        game.ExpectError("The log mail cannot be sent: the setting \"MailSmtpHost\" is not given.");
        LogEmailSender.SendEmail();
        game.Frame();
        Assert.True(LogEmailSender.IsDone);
    }

    public void Dispose()
    {
        // The server is stopped first, then the folder with the authority's certificate is
        // removed.
        _stop.Cancel();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The serializer writes property names unchanged, so they must equal the names of the
    /// settings, such as the "MailSmtpHost" that the error for missing settings quotes.
    /// </summary>
    private string SettingsJson(bool trusted) => System.Text.Json.JsonSerializer.Serialize(new
    {
        MailSmtpHost = "127.0.0.1",
        MailSmtpPort = _port,
        MailSenderAccount = Sender,
        MailSenderPassword = Password,
        MailToAccounts = new[] { Recipient },
        MailLogFileName = "session.log",
        MailTrustedCertificate = trusted ? _authorityFile : "",
    });

    private sealed class Inbox : IMessageStore
    {
        public List<MimeMessage> Received { get; } = [];

        /// <summary>
        /// The server calls this on its own threads, so adding is done under a lock. The buffer can
        /// consist of several segments; ToArray joins them before the message is parsed.
        /// </summary>
        public Task<SmtpResponse> SaveAsync(ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellationToken)
        {
            using var stream = new MemoryStream(buffer.ToArray());
            lock (Received)
                Received.Add(MimeMessage.Load(stream, cancellationToken));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }
}
