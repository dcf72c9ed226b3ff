/*
 * Follows messages from the Log calls to the places they end up: the captured engine log, the
 * output file and the on-screen label. The inherited Lines and Logged give what reached the engine
 * log. DebugLogger is a shared instance that InitDebuggerLog sets up and can set up again, and it
 * passes on what it collected when a frame runs, so the tests call Host.Step before they read the
 * file or the label. The remaining tests cover brace handling, stack texts and the nested timer,
 * which report through the same log.
 */
using System;
using System.IO;
using System.Linq;
using Kestrow.Testing;
using Tern;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

public class LoggingTests : EngineTest
{
    /// <summary>
    /// The levels are cumulative, from exceptions down to information. At Warning, for example, the
    /// exception, the error and the warning pass and the information line is dropped, which leaves
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.None, 0)]
    [InlineData(LogLevel.Exception, 1)]
    [InlineData(LogLevel.Error, 2)]
    [InlineData(LogLevel.Warning, 3)]
    [InlineData(LogLevel.Max, 4)]
    public void EachLevelLetsOneMoreKindThrough(LogLevel level, int lines)
    {
        Log.Level = level;
        Log.i("information");
        Log.w("warning");
        Log.e("error");
        Log.e(new FormatException());

        Assert.Equal(lines, Lines.Count);
        TakeExceptions();
    }

    [Fact]
    public void BracesInOutsideTextAreLoggedAsTheyAre()
    {
        // Each element must be logged as plain text: as a format string, "{" is malformed and
        // "{0}" asks for an argument that is not there.
        LogHelper.LogArray(["{", "{0}"]);
        Assert.Equal(["{", "{0}"], Logged(Severity.Info));

        // Each of these calls fails on its input and falls back: the unformatted text, white, or
        // null. Their error messages quote text with braces, so reporting must not format it
        // either. Together they leave the three errors counted below.
        Assert.Equal("{oops", Helper.SafeFormat("{oops", 1));
        Assert.Equal(Color.White, Helper.String2ColorHex("{}"));
        Assert.Null(Helper.LoadDataFromFile(Path.Combine(DataPath, "{missing")));
        Assert.Equal(3, Logged(Severity.Error).Count);
    }

    [Fact]
    public void TheDebugLoggerStartsAFreshFileAndShowsTheLatestWarnings()
    {
        string path = Path.Combine(DataPath, "outLog.txt");
        // Old content is planted so that the exact comparison of lines below fails if the logger
        // appends to an existing file.
        File.WriteAllText(path, "last run");
        DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: true);
        for (int i = 1; i <= 25; i++)
        {
            Log.w("w{0}", i);
            Host.Step();
        }

        Assert.Equal(Enumerable.Range(1, 25).Select(i => $"w{i}"), File.ReadAllLines(path));

        // Each warning shows its text and then the stack of the call that logged it; 21 entries are kept.
        string shown = DebugLogger.S.GetInChildren<Label>()!.Text;
        string test = nameof(TheDebugLoggerStartsAFreshFileAndShowsTheLatestWarnings);
        // The 25 warnings make 50 entries. The last 21 are the ten pairs for w16 to w25 plus one
        // more, the stack of w15. So the text w15 is gone and the label opens with a stack line.
        Assert.DoesNotContain("\nw15\n", shown);
        Assert.StartsWith("   at ", shown);
        Assert.Contains("\nw16\n", shown);
        Assert.Contains(test, shown[shown.IndexOf("\nw25\n", StringComparison.Ordinal)..]);
    }

    [Fact]
    public void AnExceptionGoesToTheFileAsItsTextAndToTheScreenWithItsStackOnce()
    {
        string path = Path.Combine(DataPath, "outLog.txt");
        DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: true);
        try
        {
            // The exception is really thrown because it has no stack trace until then.
            throw new FormatException("bad cell");
        }
        catch (FormatException exception)
        {
            Log.e(exception);
        }
        Host.Step();
        TakeExceptions();

        Assert.Equal(["System.FormatException: bad cell"], File.ReadAllLines(path));
        string shown = DebugLogger.S.GetInChildren<Label>()!.Text;
        string test = nameof(AnExceptionGoesToTheFileAsItsTextAndToTheScreenWithItsStackOnce);
        Assert.StartsWith("System.FormatException: bad cell\n   at ", shown);
        // Splitting on the test's name gives one piece more than its occurrences, so this counts
        // how often the stack appears.
        Assert.Equal(1, shown.Split(test).Length - 1);
    }

    [Fact]
    public void ASecondStartWritesEachLineOnceAndCanTakeTheScreenLinesAway()
    {
        string path = Path.Combine(DataPath, "outLog.txt");
        DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: true);
        Log.w("shown");
        Host.Step();
        Label screen = DebugLogger.S.GetInChildren<Label>()!;
        Assert.StartsWith("shown", screen.Text);

        DebugLogger.S.InitDebuggerLog("", dump2File: true, dump2Screen: false);
        Log.w("once");
        Host.Step();
        // The second start empties the file, which removes "shown", and must not leave two
        // handlers behind, or "once" would be written twice.
        Assert.Single(File.ReadAllLines(path), "once");
        Assert.DoesNotContain("shown", screen.Text);

        DebugLogger.S.InitDebuggerLog("", dump2File: false, dump2Screen: true);
        Host.Step();
        // The warning came while the screen was off, yet it appears once the screen is on again,
        // so entries are collected regardless of that switch.
        Assert.Contains("once", screen.Text);
    }

    [Fact]
    public void ALogFileThatCannotBeWrittenIsGivenUpInsteadOfFailingEveryFrame()
    {
        string folder = Path.Combine(DataPath, "missing");
        DebugLogger.S.InitDebuggerLog(folder, dump2File: true, dump2Screen: false);
        Log.i("lost");
        Host.Step(2);

        // With the folder now present a write would succeed, so a folder that stays empty shows
        // that the logger stopped trying after its first failure.
        Directory.CreateDirectory(folder);
        Log.i("not tried");
        Host.Step(2);
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void StackTextsEndAtTheirCaller()
    {
        DebugLogger.DumpStack();

        // The stack text is the second warning logged, hence index 1. Its first line must be this
        // test and not a frame of the helper itself.
        string[] frames = Logged(Severity.Warning)[1].Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(5, frames.Length);
        Assert.Contains($": {nameof(StackTextsEndAtTheirCaller)}() :[", frames[0]);
        Assert.EndsWith($"LoggingTests::{nameof(StackTextsEndAtTheirCaller)}()", Helper.GetStackTraceModelName());
    }

    [Fact]
    public void TimedSectionsNestAndShortOnesAreLeftOut()
    {
        var watch = new TimeDebugger("{Load}");
        foreach (string section in new[] { "outer", "inner", "short" })
        {
            Host.Clock.Advance(TimeSpan.FromMilliseconds(10));
            watch.Begin(section);
        }
        // End closes the section opened last. The clock stands still here, so "short" lasts 0 ms,
        // "inner" 10 and "outer" 20. The minimum of 5 drops "short", and the rest are listed in
        // the order they ended.
        for (int i = 0; i < 3; i++)
            watch.End();
        watch.Dump(min: 5);

        Assert.Equal(
            [
                "Begin Dump Time Debugger :{Load}", "#      inner: [PassTime:10, PassTicks:100000]",
                "#      outer: [PassTime:20, PassTicks:200000]", "End Dump Time Debugger :{Load}",
            ],
            Assert.Single(Logged(Severity.Warning)).Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
