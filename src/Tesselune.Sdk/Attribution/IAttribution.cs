namespace Tesselune.Sdk;

/// <summary>Install attribution: where an install came from, invite links, and the validation of purchases.</summary>
public interface IAttribution
{
    bool IsDebug { get; set; }

    void Init(string developerKey, string appId, IAttributionListener listener);

    void Start();

    /// <summary>The template that invite links are made from.</summary>
    void SetAppInviteOneLinkId(string templateId);

    void GenerateUserInviteLink(IReadOnlyDictionary<string, string> parameters, IAttributionListener listener);

    void ValidateAndSendInAppPurchase(
        string publicKey, string signature, string purchaseData, string price, string currency, IAttributionListener listener);

    /// <summary>The service's own log.</summary>
    void Log(string method, string text);
}

/// <summary>Hears the answers of the attribution service, on the main thread. The data arrive as JSON texts.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);

    void onInviteLinkGenerated(string link);

    void onInviteLinkGeneratedFailure(string error);

    void onOpenStoreLinkGenerated(string link);

    void didFinishValidateReceipt(string result);

    void didFinishValidateReceiptWithError(string error);
}
