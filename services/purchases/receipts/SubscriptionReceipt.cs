/*
 * Answers whether a receipt has the fields of a subscription, and logs a reason when an expected
 * key is missing. The check starts at the envelope, whose store name selects the rule. For Google
 * Play it goes on through "json" and "developerPayload", each parsed from the text found in the
 * layer above.
 */
using System.Collections.Generic;
using System.Text.Json;
using Tern;

namespace Ostrel;

/// <summary>Looks into a subscription's receipt, which on Google Play is JSON within JSON, four deep.</summary>
internal static class SubscriptionReceipt
{
    private const string TooLittle = "The product receipt does not contain enough information";

    /// <summary>Whether the receipt describes the subscription. It says nothing about its being genuine.</summary>
    public static bool checkIfProductIsAvailableForSubscriptionManager(string? receipt)
    {
        var envelope = Read(receipt);
        if (!envelope.TryGetValue("Store", out object? store) || !envelope.TryGetValue("Payload", out object? payload))
            return Refuse(TooLittle);

        // A null payload, or a store not listed here, gives false without a message. The Apple and
        // Amazon names pass without their payload being opened.
        return payload != null && store?.ToString() switch
        {
            IStore.GooglePlay => DescribesTrials(payload),
            IStore.AppleAppStore or "AmazonApps" or "MacAppStore" => true,
            _ => false,
        };
    }

    private static bool DescribesTrials(object payload)
    {
        if (!Read(payload).TryGetValue("json", out object? purchase))
            return Refuse($"{TooLittle}, the 'json' field is missing");
        if (!Read(purchase).TryGetValue("developerPayload", out object? developerPayload))
            return Refuse($"{TooLittle}, the 'developerPayload' field is missing");

        var details = Read(developerPayload);
        // Both keys must exist, whatever their values; with one missing, Refuse logs and supplies
        // the false.
        return (details.ContainsKey("is_free_trial") && details.ContainsKey("has_introductory_price_trial"))
            || Refuse($"{TooLittle}, the product is not purchased using 1.19 or later");
    }

    /// <summary>What is no JSON object has no keys.</summary>
    private static Dictionary<string, object?> Read(object? json)
    {
        try
        {
            // Null turns into empty text, which is no JSON and throws; the JSON literal null
            // deserializes to null instead, and ?? covers that.
            return JsonSerializer.Deserialize<Dictionary<string, object?>>(json?.ToString() ?? "") ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static bool Refuse(string reason)
    {
        GameConsole.Info(reason);
        return false;
    }
}
