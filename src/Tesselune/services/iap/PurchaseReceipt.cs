using System.Text.Json;

namespace Velmora.IAP;

/// <summary>
/// What a store's receipt says: the store, the purchase data and its signature. None of it belongs in a log, so a
/// receipt that cannot be read says only that.
/// </summary>
public sealed record PurchaseReceipt(string Store, string PurchaseData, string Signature)
{
    public const string GooglePlay = "GooglePlay";

    private static readonly string[] s_acceptedAsTheyAre = ["AppleAppStore", "AmazonApps", "MacAppStore"];

    /// <exception cref="FormatException">The receipt is missing or is not of the expected form.</exception>
    public static PurchaseReceipt Read(string? receipt)
    {
        try
        {
            using var outer = JsonDocument.Parse(receipt ?? throw new FormatException("There is no receipt."));
            var store = Field(outer.RootElement, "Store");
            using var payload = JsonDocument.Parse(Field(outer.RootElement, "Payload"));
            return new(store, Field(payload.RootElement, "json"), Field(payload.RootElement, "signature"));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            // The parser's message quotes the receipt.
            throw new FormatException("The receipt is not of the expected form.");
        }
    }

    /// <summary>Whether the store's subscription reader can make sense of the receipt.</summary>
    public bool IsUsableForSubscription()
    {
        if (s_acceptedAsTheyAre.Contains(Store))
            return true;
        if (Store != GooglePlay)
            return false;
        try
        {
            using var data = JsonDocument.Parse(PurchaseData);
            using var developerPayload = JsonDocument.Parse(Field(data.RootElement, "developerPayload"));
            var root = developerPayload.RootElement;
            return root.TryGetProperty("is_free_trial", out _) && root.TryGetProperty("has_introductory_price_trial", out _);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Tells nothing of the purchase.</summary>
    public override string ToString() => $"receipt of {Store}";

    private static string Field(JsonElement element, string name) =>
        element.GetProperty(name).GetString() ?? throw new FormatException($"\"{name}\" is empty.");
}
