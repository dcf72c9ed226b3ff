/*
 * Decides from its fields whether a receipt describes a subscription. The envelope names the
 * store: a Google Play payload is opened layer by layer down to its trial fields, while the other
 * accepted stores need only have a payload. One parser reads each layer and turns unreadable text
 * into an empty dictionary, so a broken layer shows up as a missing key and the answer is false.
 */
using System.Collections.Generic;
using System.Text.Json;
using Tern;

namespace Ostrel;

// Looks into a subscription's receipt, which on Google Play is JSON within JSON, four deep.
public sealed partial class PurchaseMgr
{
    private const string TooLittle = "The product receipt does not contain enough information";

    /// <summary>Whether the receipt describes the subscription. It says nothing about its being genuine.</summary>
    internal static bool checkIfProductIsAvailableForSubscriptionManager(string? receipt)
    {
        var envelope = ReadReceiptJson(receipt);
        if (!envelope.TryGetValue("Store", out object? store) || !envelope.TryGetValue("Payload", out object? payload))
            return RefuseReceipt(TooLittle);

        // The switch binds tighter than &&, so a JSON null payload gives false whichever store is
        // named.
        return payload != null && store?.ToString() switch
        {
            IStore.GooglePlay => DescribesTrials(payload),
            IStore.AppleAppStore or "AmazonApps" or "MacAppStore" => true,
            _ => false,
        };
    }

    private static bool DescribesTrials(object payload)
    {
        if (!ReadReceiptJson(payload).TryGetValue("json", out object? purchase))
            return RefuseReceipt($"{TooLittle}, the 'json' field is missing");
        if (!ReadReceiptJson(purchase).TryGetValue("developerPayload", out object? developerPayload))
            return RefuseReceipt($"{TooLittle}, the 'developerPayload' field is missing");

        var details = ReadReceiptJson(developerPayload);
        // Only the presence of the keys counts: "is_free_trial": false still passes.
        return (details.ContainsKey("is_free_trial") && details.ContainsKey("has_introductory_price_trial"))
            || RefuseReceipt($"{TooLittle}, the product is not purchased using 1.19 or later");
    }

    /// <summary>What is no JSON object has no keys.</summary>
    private static Dictionary<string, object?> ReadReceiptJson(object? json)
    {
        try
        {
            // A nested value is a JsonElement, whose ToString gives a string's unescaped text or
            // an object's raw JSON, so either form can be opened.
            return JsonSerializer.Deserialize<Dictionary<string, object?>>(json?.ToString() ?? "") ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static bool RefuseReceipt(string reason)
    {
        GameConsole.Info(reason);
        return false;
    }
}
