/*
 * Answers sign-ins and reports through posted callbacks, so no caller is answered inside its own
 * call. HasLocalUser decides how a sign-in ends; IsAuthenticated keeps that result and decides how
 * later reports end.
 */
using System;
using Ostrel;
using Tern;

namespace Kestrow.Platform;

/// <summary>Stands in for the game service of iOS. It has no user unless a test gives it one.</summary>
public sealed class GameServiceStandIn : RecordingStandIn, IGameService
{
    public bool HasLocalUser { get; set; }

    public bool IsAuthenticated { get; set; }

    public static GameServiceStandIn Install()
    {
        var service = new GameServiceStandIn();
        OutsideSdk.Install<IGameService>(service);
        return service;
    }

    /// <summary>
    /// HasLocalUser is read when the post runs, so it can still be changed after the call. A failed
    /// sign-in also clears an earlier success.
    /// </summary>
    public void Authenticate(Action<bool> completed) => NextFrame.Post(() => completed(IsAuthenticated = HasLocalUser));

    public void ShowLeaderboards() => Note([]);

    public void ShowAchievements() => Note([]);

    public void ReportScore(string board, long score, Action<bool> completed)
    {
        Note([board, score]);
        NextFrame.Post(() => completed(IsAuthenticated));
    }

    public void ReportProgress(string achievement, double progress, Action<bool> completed)
    {
        Note([achievement, progress]);
        NextFrame.Post(() => completed(IsAuthenticated));
    }
}
