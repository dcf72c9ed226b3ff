namespace Ostrel;

/// <summary>Either an application (its identifier and platform) or one of its texts ("identifier.name").</summary>
public sealed class TDAppConfig : TDKeyValueRow<TDAppConfig>;
