using System.Collections.Generic;

namespace Ostrel;

// The members are named as in the JSON.
public partial class PurchaseAdapter
{
    /// <summary>The envelope of every receipt. Its payload is the store's own text.</summary>
    public sealed record IapBody(string? TransactionID, string? Payload);

    /// <summary>The payload of Google Play: the purchase data and its signature.</summary>
    public sealed record IapPayloads(string signature = "", string json = "");

    /// <summary>What the iOS store answers when asked to verify a receipt.</summary>
    public sealed record ResponseBody_AppleReceipt(ReceiptData? receipt, int status, string? environment);

    /// <summary>A verified iOS receipt.</summary>
    public sealed record ReceiptData(
        string? receipt_type,
        int adam_id,
        int app_item_id,
        string? bundle_id,
        string? application_version,
        int download_id,
        int version_external_identifier,
        string? receipt_creation_date,
        string? receipt_creation_date_ms,
        string? request_date,
        string? request_date_ms,
        List<InAppItem>? in_app);

    /// <summary>One purchase on an iOS receipt.</summary>
    public sealed record InAppItem(
        string? quantity,
        string? product_id,
        string? transaction_id,
        string? purchase_date,
        string? purchase_date_ms,
        string? is_trial_period);
}
