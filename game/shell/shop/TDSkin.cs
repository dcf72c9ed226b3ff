namespace Kestrow.Game;

/// <summary>A runner's skin.</summary>
public sealed class TDSkin : TDShopRow<TDSkin>;
