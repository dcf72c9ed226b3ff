using System;
using System.IO;
using Tern;

namespace Kestrow.Desktop;

/// <summary>Runs an application for a player: in a window, on the real clock, with mouse, keys and sound.</summary>
public sealed class DesktopHost : IDisposable
{
    public const int NoDisplayExitCode = 1;

    private const string DataFolderName = "kestrow-run";
    private const int PollsPerSecondWhileMinimised = 20;

    private readonly GameWindow m_Window;
    private readonly MouseReader m_Mouse;
    private readonly KeyboardReader m_Keyboard = new();

    private DesktopHost(GameWindow window, AppInfo info)
    {
        m_Window = window;
        App.Start(info);

        // After the start, so that a hook that fails can say so in the log.
        m_Mouse = new MouseReader();
        Links.Connect(LinkOpener.Open);
        window.Attach();
    }

    public static string DefaultDataPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        DataFolderName);

    /// <summary>Calls <paramref name="start"/> once the engine is ready, then runs frames until the quit.</summary>
    /// <returns>The exit code of the process.</returns>
    public static int Run(AppInfo info, WindowOptions options, Action start)
    {
        using var signals = new QuitSignals();
        try
        {
            using var window = new GameWindow(options);
            using var host = new DesktopHost(window, info);
            using var speaker = new Speaker();
            start();
            host.RunFrames(signals);
            return 0;
        }
        catch (DisplayException exception)
        {
            ErrorBox.Show(exception.Message);
            return NoDisplayExitCode;
        }
    }

    void IDisposable.Dispose()
    {
        App.Shutdown();
        m_Mouse.Dispose();
    }

    private void RunFrames(QuitSignals signals)
    {
        Action draw = m_Window.Draw;
        Action poll = Poll;
        var pacer = new FramePacer();
        while (!App.IsQuitRequested && !m_Window.IsCloseRequested && !signals.Received)
        {
            Poll();
            App.SetFocused(m_Window.IsFocused);
            App.SetPaused(m_Window.IsMinimised);
            if (App.IsPaused)
            {
                pacer.Wait(PollsPerSecondWhileMinimised);
                continue;
            }

            m_Window.VerticalSync = App.VerticalSync;
            FrameLoop.Step(pacer.BeginFrame(), draw);

            // Without a hook, polling often is what catches most short clicks.
            pacer.Wait(App.TargetFrameRate, m_Mouse.SeesEveryClick ? null : poll);
        }
    }

    private void Poll()
    {
        m_Window.PollEvents();
        m_Mouse.Read(m_Window.View);
        m_Keyboard.Read();
    }
}
