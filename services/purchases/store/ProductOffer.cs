using System.Collections.Generic;

namespace Ostrel;

/// <summary>A product that the application wants to sell, with its id in each store by the store's name.</summary>
public sealed record ProductOffer(string Id, ProductKind Kind, IReadOnlyDictionary<string, string> StoreIds);
