using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;
using Xunit;

namespace Kestrow.Desktop.Tests;

/// <summary>A program that a test talks to, with a home of its own, which ends with the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private const string DataHome = "data";

    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(2);

    private readonly Process m_Process;
    private readonly Task<string> m_Errors;

    public ChildProcess(string program, IEnumerable<string> arguments, string? display, string dataHome = DataHome)
    {
        m_Process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = Folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = Path.Combine(Folder, dataHome) },
        }) ?? throw new InvalidOperationException($"{program} did not start.");
        m_Errors = m_Process.StandardError.ReadToEndAsync();
    }

    /// <summary>The working directory, which also holds the local application data.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("kestrow-window-").FullName;

    public string DataFolder => Path.Combine(Folder, DataHome, "kestrow-run");

    /// <summary>All of standard error; waits for the exit.</summary>
    public string Errors => m_Errors.WaitAsync(s_Patience).Result;

    /// <summary>Starts the program that players run.</summary>
    public static ChildProcess Game(string? display) => Dotnet(typeof(GameWindow), [], display, DataHome);

    /// <summary>Starts <see cref="FixtureProgram"/>.</summary>
    public static ChildProcess Fixture(string display, params string[] arguments) =>
        Dotnet(typeof(FixtureProgram), arguments, display, DataHome);

    /// <summary>Starts <see cref="FixtureProgram"/> with its data where not even an administrator can write.</summary>
    public static ChildProcess HomelessFixture(string display) =>
        Dotnet(typeof(FixtureProgram), [], display, "/dev/null/data");

    public string ReadLine() => NextLine() ?? throw new EndOfStreamException($"The program ended early. {Errors}");

    public List<string> ReadToExit(int expectedCode)
    {
        List<string> lines = [];
        while (NextLine() is { } line)
            lines.Add(line);
        Assert.True(m_Process.WaitForExit(s_Patience), "The program did not end.");
        Assert.True(m_Process.ExitCode == expectedCode, $"Exit code {m_Process.ExitCode}. {Errors}");
        return lines;
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {m_Process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
        m_Process.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    // A shell starts background jobs with Ctrl-C ignored, which their children would inherit.
    private static ChildProcess Dotnet(Type entry, string[] arguments, string? display, string dataHome) => new(
        "env",
        ["--default-signal=INT", Environment.ProcessPath ?? "dotnet", entry.Assembly.Location, .. arguments],
        display,
        dataHome);

    private string? NextLine() => m_Process.StandardOutput.ReadLineAsync().WaitAsync(s_Patience).Result;
}
