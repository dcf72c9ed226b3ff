/*
 * Measures the wall-clock seconds from launching the game's program to the start screen's line in
 * its log. The program gets an empty temporary data folder through XDG_DATA_HOME, so a log found
 * there stems from this run. The log is reread until the line appears, the program exits or a
 * minute has passed; then the process is ended and the folder deleted, on failure too.
 */
using System;
using System.Diagnostics;
using System.IO;
using System.Threading;
using Tern;

namespace Kestrow.Playtest;

/// <summary>Starts the players' own program, and watches its log for the start screen.</summary>
public static class StartTimer
{
    private const string Program = "kestrow-run";
    private const int PollMs = 10;

    /// <summary>What the game logs as the loading screen gives way to the start screen.</summary>
    private const string StartScreenLine = "LoadingPanel show out";

    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(1);

    public static double SecondsToStartScreen()
    {
        var data = Directory.CreateTempSubdirectory("kestrow-bench-");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, Program));
        start.Environment["XDG_DATA_HOME"] = data.FullName;

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!Read(Path.Combine(data.FullName, Program, GameConsole.FileName)).Contains(StartScreenLine))
            {
                if (game.HasExited || watch.Elapsed > s_Patience)
                    throw new InvalidOperationException("The game did not reach its start screen.");
                Thread.Sleep(PollMs);
            }
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            // Kill returns before the process is gone, and the folder can't go while the game may
            // still write to it.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static string Read(string log)
    {
        if (!File.Exists(log))
            return "";
        // Sharing for writing lets the log be opened while the game still holds it open.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
