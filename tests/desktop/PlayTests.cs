using System;
using System.IO;
using System.Threading;
using Tern;
using Xunit;

namespace Kestrow.Desktop.Tests;

/// <summary>The program that players run, played with the mouse.</summary>
public sealed class PlayTests
{
    [Fact]
    public void TheFirstRaceIsPlayedToItsResultInTheRealWindow()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game(display.Name);
        display.Xdotool("search --sync --onlyvisible --name ^Kestrow.Run$ windowmove 0 0 windowsize 360 640");
        string logPath = Path.Combine(game.DataFolder, GameConsole.FileName);

        // Start, the third poke item and the pump button all lie under this one spot.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            display.Xdotool("mousemove 250 565 click --repeat 2 --delay 200 1");
            return Log().Contains("InterAdCount:1");
        }, TimeSpan.FromMinutes(3)), Log());

        game.Signal("TERM");
        game.ReadToExit(expectedCode: 0);
        Assert.Equal("", game.Errors);
        Assert.DoesNotContain("Exception", Log());
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "cache", "-1258188529")));

        string Log() => File.Exists(logPath) ? File.ReadAllText(logPath) : "";
    }
}
