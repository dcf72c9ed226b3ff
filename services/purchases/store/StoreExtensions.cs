namespace Ostrel;

/// <summary>What only one store can do. The other store's part is null.</summary>
public sealed record StoreExtensions(IRestoringStore? GooglePlay, IAppStore? AppStore);
