/*
 * Starts the attribution service with this object as its listener and turns the conversion data,
 * which arrives as JSON text, into two values: whether the install counts as organic, and who
 * referred the player. Both go to the one callback that SetCallBack stored. Data that arrives
 * while no callback is set is still reported to StaticModule but is not kept for a later callback,
 * so SetCallBack belongs before Init. An invite link is asked for with GenerateInviteLink and
 * comes back through onInviteLinkGenerated to the second callback.
 */
using System.Text.Json;

namespace Tesselune.Services;

/// <summary>
/// The game's side of install attribution: it starts the service, tells organic installs from bought ones, reports them
/// and passes the referrer and the player's invite link on.
/// </summary>
public sealed class AppsFlyerManager : MonoSingleton<AppsFlyerManager>, IAttributionListener
{
    private const string InviteMediaSource = "af_app_invites";

    private Action<bool, string>? receiveConversionDataCallBack;
    private Action<string>? inviteLinkCallBack;

    /// <summary>
    /// True once the start calls have returned; it does not tell whether conversion data has
    /// arrived.
    /// </summary>
    public bool InitSuccessFlag { get; private set; }

    private static IAttribution Service => OutsideServices.Attribution;

    public void Init()
    {
        // A repeated call does nothing. The flag is set last, so if a service call throws, the
        // next Init goes through all the steps again.
        if (InitSuccessFlag)
            return;
        Service.IsDebug = false;
        Service.Init(SDKConst.SDK_APPSFLYER_KEY, SDKConst.SDK_APPSFLYER_IOS_APPID, this);
        Service.Start();
        Service.SetAppInviteOneLinkId(SDKConst.SDK_APPSFLYER_LINKID);
        InitSuccessFlag = true;
    }

    /// <summary>
    /// Replaces both callbacks together; there is one slot for each, so an earlier receiver hears
    /// nothing more.
    /// </summary>
    public void SetCallBack(Action<bool, string> receiveConversionDataCallBack, Action<string> inviteLinkCallBack) =>
        (this.receiveConversionDataCallBack, this.inviteLinkCallBack) = (receiveConversionDataCallBack, inviteLinkCallBack);

    public void GenerateInviteLink(string userName, string userID)
    {
        LDebug.Log($"Start GenerateInviteLink.userName:{userName},userID:{userID}");
        Service.GenerateUserInviteLink(
            new Dictionary<string, string>
            {
                ["channel"] = "channel_name",
                ["referrersName"] = userName,
                ["referrerUID"] = userID,
            },
            this);
    }

    /// <summary>Hands a purchase to the service to be checked. What identifies the purchase is not logged.</summary>
    public void ValidateAndSendInAppPurchaseAndroid(string signature, string purchaseData, string price, string currency)
    {
        LDebug.Log($"A purchase of {price} {currency} goes to validation.");
        Service.ValidateAndSendInAppPurchase(SDKConst.GooglePlayPublicKey, signature, purchaseData, price, currency, this);
    }

    public void ValidateAndSendInAppPurchaseIOS(string productIdentifier, string price, string currency, string tranactionId) =>
        LDebug.Log($"A purchase of {productIdentifier} for {price} {currency} would be validated on the other platform.");

    public void onConversionDataSuccess(string conversionData)
    {
        Service.Log("didReceiveConversionData", conversionData);
        // Text that is not a JSON object ends here, before the callback, so the stored install
        // status stays as it was.
        if (ReadTable(conversionData) is not { } table)
        {
            LDebug.Log($"onConversionDataSuccess conversionDataDictionary is null,conversionData:{conversionData}");
            return;
        }

        var mediaSource = TextOf(table, "media_source");
        // A referrer is read only for installs that came through an invite, under the same key
        // that GenerateInviteLink puts into the link. For other sources it is empty, which the
        // receiver in SDKManager takes as no referrer.
        var referrer = mediaSource == InviteMediaSource ? TextOf(table, "referrerUID") : "";
        var status = TextOf(table, "af_status");
        // Accepts the JSON value true and the text "true", in lower case only; a missing member, a
        // number or "True" counts as false.
        var isFirstLaunch = table.TryGetValue("is_first_launch", out var first)
            && (first.ValueKind == JsonValueKind.True || first.ValueKind == JsonValueKind.String && first.GetString() == "true");
        // Without a status nothing is reported and the callback does not run, even if a media
        // source was given.
        if (status.Length == 0)
            return;

        StaticModule.AppsFlyerInstallStatus(status);
        LDebug.Log("onConversionDataSuccess data "
            + $"media_source:{mediaSource},af_status:{status},referUser:{referrer},isFirstLaunch:{isFirstLaunch}");
        StaticModule.AppsFlyerMediaSource(mediaSource);

        var lowered = mediaSource.ToLowerInvariant();
        // Installs from these two sources count as organic whatever their status. For example,
        // "Facebook Ads" with "Non-organic" gives true, while "af_app_invites" with "Non-organic"
        // gives false. The source is compared without regard to case, but the status must be
        // exactly "Organic".
        var organicLike = lowered.Contains("google") || lowered.Contains("facebook") || status == "Organic";
        receiveConversionDataCallBack?.Invoke(organicLike, referrer);
        // The callback above runs for each usable delivery, but the player type is reported only
        // for a first launch.
        if (isFirstLaunch)
            StaticModule.AppsFlyerPlayerType(organicLike ? "normal" : "cash");
    }

    public void onConversionDataFail(string error) => Service.Log("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData)
    {
        Service.Log("onAppOpenAttribution", attributionData);
        _ = ReadTable(attributionData);
    }

    public void onAppOpenAttributionFailure(string error) => Service.Log("onAppOpenAttributionFailure", error);

    public void onInviteLinkGenerated(string link)
    {
        Service.Log("onInviteLinkGenerated", link);
        inviteLinkCallBack?.Invoke(link);
    }

    public void onInviteLinkGeneratedFailure(string error) => Service.Log("onInviteLinkGeneratedFailure", error);

    public void onOpenStoreLinkGenerated(string link) => Service.Log("onOpenStoreLinkGenerated", link);

    public void didFinishValidateReceipt(string result) =>
        LDebug.Log($"[Log]AppsFlyerManager didFinishValidateReceipt result:{result}");

    public void didFinishValidateReceiptWithError(string error) =>
        LDebug.Log($"[Log]AppsFlyerManager didFinishValidateReceiptWithError error:{error}");

    /// <summary>The members of a JSON object, or null when the text holds none. The data come from outside.</summary>
    private static Dictionary<string, JsonElement>? ReadTable(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            // A key that comes twice keeps its last value, as in any JSON reader.
            Dictionary<string, JsonElement> table = [];
            // The document is disposed when the method returns. Clone detaches each value from it;
            // without that, reading the table afterwards would throw.
            foreach (var member in document.RootElement.EnumerateObject())
                table[member.Name] = member.Value.Clone();
            return table;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A member as text, whatever its kind; empty when it is missing or null.</summary>
    private static string TextOf(Dictionary<string, JsonElement> table, string key) => table.GetValueOrDefault(key) switch
    {
        { ValueKind: JsonValueKind.String } text => text.GetString()!,
        { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => "",
        var other => other.GetRawText(),
    };
}
