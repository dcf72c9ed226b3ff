using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Threading;
using Tern;
using Xunit;

namespace Kestrow.Testing;

/// <summary>
/// Gives each test a fresh headless engine and an empty data folder, and fails it on any exception, logged or
/// swallowed, that it did not claim with <see cref="TakeExceptions"/>.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly ConcurrentQueue<ConsoleLine> m_Lines = [];
    private readonly ConcurrentQueue<Exception> m_Exceptions = [];

    protected EngineTest()
    {
        Info = new AppInfo
        {
            DataPath = Directory.CreateTempSubdirectory("kestrow-test-").FullName,
            Culture = CultureInfo.GetCultureInfo("en-US"),
        };
        Host = StartHost(seed: 1, start: null);
    }

    protected HeadlessHost Host { get; private set; }

    /// <summary>What the next <see cref="Restart"/> starts with.</summary>
    protected AppInfo Info { get; set; }

    protected string DataPath => Info.DataPath;

    protected IReadOnlyCollection<ConsoleLine> Lines => m_Lines;

    public void Dispose()
    {
        Host.Dispose();
        OnDispose();
        Directory.Delete(DataPath, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(m_Exceptions.IsEmpty, $"Unexpected exceptions:\n{string.Join("\n\n", m_Exceptions.Take(5))}");
    }

    /// <summary>Runs after the application has quit.</summary>
    protected virtual void OnDispose()
    {
    }

    /// <summary>Quits, and starts a fresh engine on the same data folder and the same calendar.</summary>
    protected void Restart(Action? whileClosed = null, int seed = 1)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        Host = StartHost(seed, Host.Clock.Now);
    }

    /// <summary>The texts logged so far at one severity.</summary>
    protected List<string> Logged(Severity severity) =>
        [.. m_Lines.Where(line => line.Severity == severity).Select(line => line.Text)];

    /// <summary>Claims the exceptions seen so far as expected.</summary>
    protected List<Exception> TakeExceptions()
    {
        var taken = new List<Exception>();
        while (m_Exceptions.TryDequeue(out var exception))
            taken.Add(exception);
        return taken;
    }

    /// <summary>Steps frames until a condition holds, and fails when the manual clock passes the limit first.</summary>
    protected void RunUntil(Func<bool> condition, float limitSeconds = 30) => Assert.True(
        Host.RunUntil(condition, limitSeconds),
        $"Still waiting after {limitSeconds} s. {m_Exceptions.FirstOrDefault()}");

    /// <summary>
    /// Steps frames of no length until another thread or a loopback server has made a condition true.
    /// </summary>
    protected void PumpUntil(Func<bool> condition)
    {
        var watchdog = Stopwatch.StartNew();
        var spinner = new SpinWait();
        while (!condition())
        {
            Assert.True(watchdog.Elapsed < TimeSpan.FromMinutes(1), $"No answer came. {m_Exceptions.FirstOrDefault()}");
            Host.StepBy(0);
            spinner.SpinOnce();
        }
    }

    private HeadlessHost StartHost(int seed, DateTimeOffset? start)
    {
        var host = new HeadlessHost(Info, seed, start);
        GameConsole.Swallowed += m_Exceptions.Enqueue;
        GameConsole.Written += line =>
        {
            m_Lines.Enqueue(line);
            if (line.Exception != null)
                m_Exceptions.Enqueue(line.Exception);
        };
        return host;
    }
}
