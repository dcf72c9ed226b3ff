namespace Ostrel;

/// <summary>A product as the store sells it, and the payment for it if there is one.</summary>
public sealed record StoreProduct(string Id, string StoreId, ProductKind Kind, string PriceText, string CurrencyCode)
{
    public string? TransactionId { get; init; }

    /// <summary>JSON with the keys "Store", "TransactionID" and "Payload".</summary>
    public string? Receipt { get; init; }

    /// <summary>Only the id, which keeps the receipt out of the log.</summary>
    public override string ToString() => Id;
}
