using Ostrel;

namespace Kestrow.Game;

/// <summary>The achievements by id. Start-up does not read it.</summary>
public sealed class TDAchievementTable()
    : TDTable<TDAchievementTable, int, TDAchievement>("achievement", row => row.id, LogLevel.Warning);
