using Ostrel;

namespace Kestrow.Game;

/// <summary>The kinds of achievement by id. Start-up does not read it.</summary>
public sealed class TDAchievementTypeTable()
    : TDTable<TDAchievementTypeTable, int, TDAchievementType>("achievement_type", row => row.id, LogLevel.Warning);
