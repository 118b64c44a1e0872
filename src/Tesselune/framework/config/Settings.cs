using System.Text.Json;

namespace Tesselune.Framework;

/// <summary>
/// What differs from one deployment to the next: addresses, ids and secrets. They come from the optional "settings.json"
/// in the data folder, under these names in any letter case; none is built in.
/// </summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions s_json = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    private static readonly PerRun<Settings> s_current = new(Read);

    public static Settings Current { get => s_current.Value; set => s_current.Value = value; }

    /// <summary>The base address of the game server.</summary>
    public string ApiHost { get; init; } = "";

    /// <summary>The 32 characters of the key that is shared with the game server.</summary>
    public string CipherKey { get; init; } = Secret("TESSELUNE_CIPHER_KEY");

    public string WordExplainHost2 { get; init; } = "";
    public string IpInfoUrl1 { get; init; } = "";
    public string IpInfoUrl2 { get; init; } = "";

    /// <summary>When given, it holds over the packaged network setting of the same name.</summary>
    public bool? OpenUserServiceStub { get; init; }

    /// <inheritdoc cref="OpenUserServiceStub"/>
    public int? NetConnectTimeout { get; init; }

    public string URLPrivacyPolicy { get; init; } = "";
    public string GooglePlayURL { get; init; } = "";
    public string SupportEmail { get; init; } = "";

    public string GameAnalyticsAppId { get; init; } = "";

    /// <summary>The ad network's key, and its units for interstitials, rewarded ads and the banner.</summary>
    public string AdSdkKey { get; init; } = Secret("TESSELUNE_AD_SDK_KEY");

    /// <inheritdoc cref="AdSdkKey"/>
    public string AdInterstitialUnitId { get; init; } = "";

    /// <inheritdoc cref="AdSdkKey"/>
    public string AdRewardedUnitId { get; init; } = "";

    /// <inheritdoc cref="AdSdkKey"/>
    public string AdBannerUnitId { get; init; } = "";

    /// <summary>The attribution service's key for this game.</summary>
    public string AttributionDevKey { get; init; } = Secret("TESSELUNE_ATTRIBUTION_KEY");

    /// <summary>The game's id in the store of the other phone platform, which the attribution service asks for.</summary>
    public string AttributionAppId { get; init; } = "";

    /// <summary>The template that the attribution service makes invite links from.</summary>
    public string InviteLinkTemplateId { get; init; } = "";

    /// <summary>Where invite links lead; without it the player has no invite link.</summary>
    public string InviteLinkBase { get; init; } = "";

    /// <summary>The store's public key, with which the attribution service checks purchases.</summary>
    public string StorePublicKey { get; init; } = "";

    /// <summary>The SMTP server that the testers' log mail goes through, over TLS from the first byte.</summary>
    public string MailSmtpHost { get; init; } = "";

    public int MailSmtpPort { get; init; } = 465;

    /// <summary>The sender's address, which is also the SMTP user name.</summary>
    public string MailSenderAccount { get; init; } = "";

    public string MailSenderPassword { get; init; } = Secret("TESSELUNE_MAIL_PASSWORD");
    public IReadOnlyList<string> MailToAccounts { get; init; } = [];
    public string MailLogFileName { get; init; } = "";

    /// <summary>The web mail where the recipients log in to fetch the attachment, named in the mail's text.</summary>
    public string MailWebmail { get; init; } = "";

    /// <summary>
    /// A file with one more certificate authority that the mail server's certificate may be issued by, for a server of
    /// one's own. The certificate is checked as ever: its chain, its dates and the host's name.
    /// </summary>
    public string MailTrustedCertificate { get; init; } = "";

    /// <exception cref="StartupException">The file is there but cannot be read.</exception>
    public static Settings Read()
    {
        var file = Path.Combine(Application.DataDirectory, FileName);
        try
        {
            return Path.Exists(file) ? JsonSerializer.Deserialize<Settings>(File.ReadAllText(file), s_json) ?? new() : new();
        }
        catch (JsonException failure)
        {
            // The parser's own message may quote the file, and with it a secret.
            throw new StartupException($"{file}, line {failure.LineNumber + 1}: this is not a valid setting.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>Tells nothing, so that no secret finds its way into a log.</summary>
    public override string ToString() => nameof(Settings);

    /// <summary>What a secret is when the file does not give it.</summary>
    private static string Secret(string variable) => Environment.GetEnvironmentVariable(variable) ?? "";
}
