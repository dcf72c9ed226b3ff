using System;
using System.Globalization;
using System.Threading;

namespace Tern;

/// <summary>The running application: who it is, where its files are, and its life from start to quit.</summary>
public static partial class App
{
    private static AppInfo? s_Info;
    private static int s_UnwritableReported;

    static App() => StaticState.OnReset(() =>
    {
        s_Info = null;
        s_UnwritableReported = TargetFrameRate = 0;
        IsFocused = VerticalSync = true;
        IsPaused = IsQuitRequested = IsQuitting = false;
        ReachabilityProbe = null;
    });

    public static AppInfo Info =>
        s_Info ?? throw new InvalidOperationException("The application has not been started.");

    public static string DataPath => Info.DataPath;

    public static string ContentPath => Info.ContentPath;

    public static string Identifier => Info.Identifier;

    public static string Version => Info.Version;

    /// <summary>The frames per second that the window aims at; 0 or less for no cap.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VerticalSync { get; set; } = true;

    public static bool IsFocused { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host then ends its loop and calls <see cref="Shutdown"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Answers <see cref="IsNetworkReachable"/>. Without one, the answer is yes.</summary>
    public static Func<bool>? ReachabilityProbe { get; set; }

    public static bool IsNetworkReachable => ReachabilityProbe?.Invoke() ?? true;

    /// <summary>For hosts: prepares the engine for its first frame.</summary>
    public static void Start(AppInfo info)
    {
        s_Info = info;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        GameConsole.Open();
    }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>For hosts: tells every active component that the focus changed.</summary>
    public static void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        Broadcast(Callback.FocusChanged, focused);
    }

    /// <summary>For hosts: tells every active component that the application left or re-entered the screen.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Broadcast(Callback.PauseChanged, paused);
        Preferences.Save();
    }

    /// <summary>For hosts: raises focus lost, pause and quit, and then destroys every object.</summary>
    public static void Shutdown()
    {
        if (s_Info == null || IsQuitting)
            return;
        SetFocused(false);
        SetPaused(true);
        IsQuitting = true;
        Broadcast(Callback.Quit, false);
        Scenes.DestroyEverything();
        Preferences.Save();
    }

    /// <summary>Says on standard error, once per run, that the data folder cannot be written.</summary>
    public static void ReportUnwritableData(Exception cause)
    {
        if (Interlocked.Exchange(ref s_UnwritableReported, 1) == 0)
            Console.Error.WriteLine($"Cannot write to {s_Info?.DataPath}; progress will not be saved. {cause.Message}");
    }

    private static void Broadcast(Callback callback, bool flag)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsAlive())
                component.Invoke(callback, flag);
        }
    }
}
