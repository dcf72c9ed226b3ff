namespace Ostrel;

/// <summary>One value that the server may adjust.</summary>
public sealed class TDRemoteConfig : TDKeyValueRow<TDRemoteConfig>;
