using System.Text.Json;

namespace Tesselune.Sdk;

/// <summary>
/// Stands in for install attribution: every install is organic, and an invite link is the configured base address with
/// the link's parameters, or none when no address is set up.
/// </summary>
/// <param name="inviteBase">The address that invite links begin with; empty when there is none.</param>
public sealed class LocalAttribution(string inviteBase) : IAttribution
{
    private const string LaunchedKey = "LocalAttribution_Launched";

    private IAttributionListener? _listener;
    private string _templateId = "";
    private bool _isStarted;

    public bool IsDebug { get; set; }

    /// <summary>What the next start reports; by default an organic install, marked as the first launch once.</summary>
    public string? ConversionData { get; set; }

    public void Init(string developerKey, string appId, IAttributionListener listener) => _listener = listener;

    public void Start()
    {
        if (_isStarted || _listener is not { } listener)
            return;
        _isStarted = true;

        var data = ConversionData ?? JsonSerializer.Serialize(new
        {
            af_status = "Organic",
            media_source = "",
            is_first_launch = !Preferences.HasKey(LaunchedKey),
        });
        Preferences.SetInt(LaunchedKey, 1);
        Scheduler.NextFrame(() => listener.onConversionDataSuccess(data));
    }

    public void SetAppInviteOneLinkId(string templateId) => _templateId = templateId;

    public void GenerateUserInviteLink(IReadOnlyDictionary<string, string> parameters, IAttributionListener listener)
    {
        if (!Uri.TryCreate(inviteBase, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Scheduler.NextFrame(() => listener.onInviteLinkGeneratedFailure("No address for invite links is set up."));
            return;
        }

        IEnumerable<KeyValuePair<string, string>> query =
            [new("pid", "af_app_invites"), new("af_template", _templateId), .. parameters];
        var pairs = query.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}");
        var link = $"{inviteBase}{(address.Query.Length > 0 ? '&' : '?')}{string.Join('&', pairs)}";
        Scheduler.NextFrame(() => listener.onInviteLinkGenerated(link));
    }

    public void ValidateAndSendInAppPurchase(
        string publicKey, string signature, string purchaseData, string price, string currency, IAttributionListener listener) =>
        Scheduler.NextFrame(() => listener.didFinishValidateReceiptWithError("Purchases are not validated on this device."));

    public void Log(string method, string text) => Engine.Log.Info($"Attribution {method}: {text}");
}
