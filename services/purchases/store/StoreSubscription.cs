namespace Ostrel;

/// <summary>A subscription that the player holds, with the JSON of its introductory price if it has one.</summary>
public sealed record StoreSubscription(StoreProduct Product, string? IntroductoryPrice);
