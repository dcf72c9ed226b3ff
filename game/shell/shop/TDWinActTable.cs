using Ostrel;

namespace Kestrow.Game;

/// <summary>A victory dance.</summary>
public sealed class TDWinAct : TDShopRow<TDWinAct>;

public sealed class TDWinActTable() : TDTable<TDWinActTable, int, TDWinAct>("WinAct", row => row.id, LogLevel.Warning);
