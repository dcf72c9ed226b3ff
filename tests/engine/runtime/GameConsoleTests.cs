/*
 * Checks that the console's log file survives a crash, a restart and a blocked rename. A restart
 * moves the current log to the previous name, replacing the one there, and begins a new file. The
 * tests log a line, restart the engine where needed and read the files while the console still has
 * them open.
 */
using System;
using System.IO;
using Kestrow.Testing;
using Xunit;

namespace Tern.Tests;

public sealed class GameConsoleTests : EngineTest
{
    private string LogPath => Path.Combine(DataPath, GameConsole.FileName);

    private string PreviousPath => Path.Combine(DataPath, GameConsole.PreviousFileName);

    [Fact]
    public void ALineIsInTheFileAsSoonAsItIsLogged()
    {
        // No clock is advanced and nothing is closed: a game killed right after this line keeps it.
        GameConsole.Warning("the last words");

        Assert.Contains("[Warning] the last words", ReadShared(LogPath));
    }

    [Fact]
    public void EachStartKeepsTheLogOfTheRunBefore()
    {
        GameConsole.Info("first run");
        Restart();
        GameConsole.Info("second run");

        Assert.Contains("first run", ReadShared(PreviousPath));
        Assert.DoesNotContain("first run", ReadShared(LogPath));

        Restart();

        // After the second restart the previous file holds the second run, and the first is gone:
        // one older log is kept, not a growing history.
        string previous = ReadShared(PreviousPath);
        Assert.Contains("second run", previous);
        Assert.DoesNotContain("first run", previous);
    }

    [Fact]
    public void ALogThatCannotMoveAsideIsContinued()
    {
        GameConsole.Info("first run");
        // A directory under the previous log's name makes the move fail. It has to be created
        // while the engine is down, because the move belongs to the start.
        Restart(whileClosed: () => Directory.CreateDirectory(PreviousPath));
        GameConsole.Info("second run");

        string log = ReadShared(LogPath);
        int first = log.IndexOf("first run", StringComparison.Ordinal);
        // Both runs must be in one file and in order; the log's text is passed along as the
        // failure message.
        Assert.True(first >= 0 && first < log.IndexOf("second run", StringComparison.Ordinal), log);
    }

    // The console keeps the file open, as a player's editor would find it.
    private static string ReadShared(string path)
    {
        // Sharing must include writing, since the console holds a write handle: on Windows,
        // FileShare.Read would be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
