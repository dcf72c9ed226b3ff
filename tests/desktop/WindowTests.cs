/*
 * Runs the fixture program or the game as a child process on a virtual X display and works it from
 * outside, with xdotool and signals. Results come back as lines on standard output, pixels of the
 * display, files in the data folder, and the exit code with standard error. xUnit makes a new
 * instance per test case, so each has its own display; the child is declared with using and so
 * ends before Dispose stops the display.
 */
using System;
using System.IO;
using System.Threading;
using Tern;
using Xunit;
using static Kestrow.Desktop.Tests.Shapes;

namespace Kestrow.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// With --sync the search waits for the window to appear, and later commands in the same call
    /// act on the window found.
    /// </summary>
    private const string FindWindow = "search --sync --onlyvisible --name ^Kestrow.Run$";

    private readonly VirtualDisplay m_Display = new();

    public void Dispose() => m_Display.Dispose();

    [Fact]
    public void AClickReachesTheButtonAndPlusXIsDrawnOnTheRight()
    {
        using ChildProcess program = StartFixture();

        // The view is then 450 by 600, between bars of 175.
        m_Display.Xdotool($"{FindWindow} windowmove 0 0 windowsize 800 600");
        // Once the button shows at its new place the resized frame is drawn, so the next pixel can
        // be read without waiting.
        AwaitPixel(175 + 50, 550, Green);
        Assert.Equal(Blue, m_Display.PixelAt(400 + 90, 300));

        // xdotool presses and releases far within one frame.
        m_Display.Xdotool("mousemove 225 550 click 1");
        Assert.Equal("clicked", program.ReadLine());

        AwaitPixel(400 + 90, 300, Red);
        Assert.Equal(Blue, m_Display.PixelAt(400 - 90, 300));
        Assert.Equal(Color.Black, m_Display.PixelAt(170, 300));
    }

    [Fact]
    public void TheWheelTurnedTowardsThePlayerCountsDown()
    {
        using ChildProcess program = StartFixture();

        m_Display.Xdotool($"{FindWindow} mousemove --window %1 200 200 click 5");

        Assert.Equal("wheel -1", program.ReadLine());
    }

    [Fact]
    public void EscapeIsTheBackKeyAndLeavesTheWindowOpen()
    {
        using ChildProcess program = StartFixture();
        m_Display.Xdotool($"{FindWindow} windowfocus --sync");

        // The second stroke shows that the first did not close the window.
        for (int stroke = 0; stroke < 2; stroke++)
        {
            m_Display.Xdotool("key --delay 0 Escape");
            Assert.Equal("back", program.ReadLine());
        }
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalQuitsInGoodOrder(string signal)
    {
        using ChildProcess program = StartFixture();

        program.Signal(signal);

        // StartFixture has already taken the started line, so only the farewell is left to read.
        Assert.Equal(["focused False", "paused True", "quit"], program.ReadToExit(expectedCode: 0));
        string preferences = File.ReadAllText(Path.Combine(program.DataFolder, Preferences.FileName));
        Assert.Contains(ButtonScene.LastWords, preferences);
    }

    [Fact]
    public void AnUnwritableDataFolderIsReportedOnceAndTheProgramRuns()
    {
        using var program = ChildProcess.HomelessFixture(m_Display.Name);
        Assert.StartsWith("started", program.ReadLine());

        program.Signal("TERM");

        program.ReadToExit(expectedCode: 0);
        // Other lines on standard error are allowed; only this complaint must be single.
        Assert.Single(program.Errors.Split('\n'), line => line.StartsWith("Cannot write", StringComparison.Ordinal));
    }

    [Fact]
    public void TheGameOpensFromAnyFolderAndKeepsItsDataInTheUsersOwn()
    {
        using var game = ChildProcess.Game(m_Display.Name);
        m_Display.Xdotool(FindWindow);

        game.Signal("TERM");

        game.ReadToExit(expectedCode: 0);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, GameConsole.FileName)));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("/no/such/socket:0")]
    public void WithoutADisplayTheGameSaysSoInOneLine(string? display)
    {
        using var game = ChildProcess.Game(display);

        game.ReadToExit(expectedCode: 1);

        // The dot stops at a line break and \z allows nothing after the last one, so a stack trace
        // would fail.
        Assert.Matches(@"^Cannot open a window: .*display.*\n\z", game.Errors);
    }

    /// <summary>
    /// Waiting for the first line keeps a test from signalling or clicking before the program is
    /// ready.
    /// </summary>
    private ChildProcess StartFixture()
    {
        var program = ChildProcess.Fixture(m_Display.Name);
        Assert.Equal("started 396x704", program.ReadLine());
        return program;
    }

    private void AwaitPixel(int x, int y, Color color) => Assert.True(
        SpinWait.SpinUntil(() => m_Display.PixelAt(x, y) == color, TimeSpan.FromMinutes(1)),
        $"The display shows {m_Display.PixelAt(x, y)} at {x}, {y}.");
}
