namespace Kestrow.Game;

/// <summary>A victory dance.</summary>
public sealed class TDWinAct : TDShopRow<TDWinAct>;
