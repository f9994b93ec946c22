/*
 * Digs single values out of nested receipt JSON by chaining Entry, one call per level. A null from
 * any level passes through the calls after it, so each TryParse method checks only its final
 * values and succeeds only if none is null.
 */
using System.Text.Json;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Reads what requests and analytics need out of a store product's receipt. A failure leaves all outputs empty.</summary>
public static class StoreUtil
{
    public const string KEY_PAYLOAD = "Payload";
    public const string KEY_GOOGLE_PLAY_SIGNATURE = "signature";
    public const string KEY_GOOGLE_PLAY_JSON = "json";
    public const string KEY_FACEBOOK_SIGNED_REQUEST = "signedRequest";
    public const string KEY_FACEBOOK_JSON = "json";

    public static bool TryParseGooglePlayData(
        string? productReceipt, out string signature, out string purchaseJson, out string purchaseToken)
    {
        var payload = Entry(productReceipt, KEY_PAYLOAD);
        // Kept in a variable because it serves twice: whole as the purchase JSON, and as the
        // object that holds the purchase token.
        var json = Entry(payload, KEY_GOOGLE_PLAY_JSON);
        (var isComplete, signature, purchaseJson, purchaseToken) =
            (Entry(payload, KEY_GOOGLE_PLAY_SIGNATURE), json, Entry(json, "purchaseToken")) is ({ } signed, { } purchase, { } token)
                ? (true, signed, purchase, token)
                : (false, "", "", "");
        return isComplete;
    }

    public static bool TryParseIOSData(string? productReceipt, out string receipt, out string transactionId)
    {
        (var isComplete, receipt, transactionId) =
            (Entry(productReceipt, KEY_PAYLOAD), Entry(productReceipt, "TransactionID")) is ({ } payload, { } transaction)
                ? (true, payload, transaction)
                : (false, "", "");
        return isComplete;
    }

    public static bool TryParseFacebookData(string? productReceipt, out string signedRequest)
    {
        // Read from the inside out: Payload, then json within it, then signedRequest within that.
        var request = Entry(Entry(Entry(productReceipt, KEY_PAYLOAD), KEY_FACEBOOK_JSON), KEY_FACEBOOK_SIGNED_REQUEST);
        signedRequest = request ?? "";
        return request is not null;
    }

    /// <summary>An entry of a JSON object as text. Receipts nest JSON both as objects and inside strings; this reads either.</summary>
    private static string? Entry(string? json, string key)
    {
        try
        {
            // A null input is parsed as JSON null, which is no object and so gives null. A string
            // entry comes back unescaped and an object as its raw JSON, so
            // {"Payload":{"json":"x"}} and {"Payload":"{\"json\":\"x\"}"} both yield x after two
            // calls. An empty string counts as present.
            return JsonElement.Parse(json ?? "null") is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty(key, out var entry) && entry.ValueKind != JsonValueKind.Null
                    ? entry.ToString()
                    : null;
        }
        catch (JsonException)
        {
            // Text that is not JSON, including an empty string, is treated like a missing entry.
            return null;
        }
    }
}
