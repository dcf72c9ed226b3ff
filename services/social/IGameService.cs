using System;

namespace Ostrel;

/// <summary>The game service of iOS: its local user, leaderboards and achievements.</summary>
public interface IGameService
{
    bool HasLocalUser { get; }

    bool IsAuthenticated { get; }

    void Authenticate(Action<bool> completed);

    void ShowLeaderboards();

    void ShowAchievements();

    void ReportScore(string board, long score, Action<bool> completed);

    void ReportProgress(string achievement, double progress, Action<bool> completed);
}
