using Ostrel;

namespace Kestrow.Game;

/// <summary>The courses, played in file order.</summary>
public sealed class TDLevelTable() : TDTable<TDLevelTable, int, TDLevel>("level", row => row.id, LogLevel.Warning);
