using Ostrel;

namespace Kestrow.Game;

/// <summary>The victory dances that the shop sells, by id.</summary>
public sealed class TDWinActTable() : TDTable<TDWinActTable, int, TDWinAct>("WinAct", row => row.id, LogLevel.Warning);
