using System;
using System.IO;
using Tern;

namespace Kestrow.Desktop;

/// <summary>Runs an application for a player: in a window, on the real clock, with mouse, keys and sound.</summary>
public static class DesktopHost
{
    public const int NoDisplayExitCode = 1;

    private const string DataFolderName = "kestrow-run";
    private const int RateWhileMinimised = 20;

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
            App.Start(info);
            window.Attach();
            RunToQuit(window, signals, start);
            return 0;
        }
        catch (DisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return NoDisplayExitCode;
        }
    }

    private static void RunToQuit(GameWindow window, QuitSignals signals, Action start)
    {
        try
        {
            start();
            Action draw = window.Draw;
            var pacer = new FramePacer();
            while (!App.IsQuitRequested && !window.IsCloseRequested && !signals.Received)
            {
                window.PollEvents();
                App.SetFocused(window.IsFocused);
                App.SetPaused(window.IsMinimised);
                if (!App.IsPaused)
                    FrameLoop.Step(pacer.BeginFrame(), draw);
                pacer.Wait(App.IsPaused ? RateWhileMinimised : App.TargetFrameRate);
            }
        }
        finally
        {
            App.Shutdown();
        }
    }
}
