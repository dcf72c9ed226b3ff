using System;
using System.IO;
using Raylib_cs;
using Tern;
using Tern.Graphics;

namespace Kestrow.Desktop;

/// <summary>
/// The native window and what draws into it. It has no clock and feeds no input: <see cref="DesktopHost"/> does that
/// for players, and a tool can drive it from a <see cref="HeadlessHost"/>. A process has one at a time, on one thread.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Kestrow Run";

    private const float FirstAspect = 9f / 16;
    private const float ShareOfDisplayHeight = 0.88f;
    private const int LeastWidth = 180;
    private const int LeastHeight = 320;

    private readonly GlDevice m_Device;

    /// <exception cref="DisplayException">There is no display, or it cannot show the game.</exception>
    public GameWindow(WindowOptions options)
    {
        Open(options.Size);
        m_Device = new GlDevice(options.Smoothing);
    }

    /// <summary>The figures of the last frame drawn.</summary>
    public RenderStats Stats => m_Device.Stats;

    /// <summary>True from the poll that saw the player close the window.</summary>
    public bool IsCloseRequested { get; private set; }

    public bool IsFocused => Raylib.IsWindowFocused();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Whether <see cref="Draw"/> waits for the display.</summary>
    public bool VerticalSync
    {
        get;
        set
        {
            if (value && !field)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else if (field && !value)
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            field = value;
        }
    }

    internal ViewArea View { get; private set; }

    /// <summary>Makes this the screen of an engine that has just been started.</summary>
    public void Attach()
    {
        Drawing.Device = m_Device;
        Clipboard.Connect(Raylib.GetClipboardText_, Raylib.SetClipboardText);
        Screen.Dpi = DisplayDpi();
        PollEvents();
    }

    /// <summary>Makes this a headless host's screen, to which each of its frames is drawn.</summary>
    public void Attach(HeadlessHost host)
    {
        Attach();
        host.Draw = () =>
        {
            Draw();
            PollEvents();
        };
    }

    /// <summary>Takes in what the window system has to say, and fits the engine's screen to the window.</summary>
    public void PollEvents()
    {
        Raylib.PollInputEvents();

        // The library forgets the request at its next poll.
        IsCloseRequested |= Raylib.WindowShouldClose();
        if (IsMinimised)
            return;

        View = ViewArea.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Screen.Resize(View.Width, View.Height);
    }

    /// <summary>Draws the scene as it stands and shows it.</summary>
    public void Draw()
    {
        Drawing.RenderFrame();
        m_Device.Present(View);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the scene as it stands and returns the picture, without the window's bars.</summary>
    public Texture Screenshot()
    {
        Draw();
        return Drawing.ReadScreen(0, 0, Screen.Width, Screen.Height);
    }

    public void SaveScreenshot(string pngPath) => File.WriteAllBytes(pngPath, Screenshot().EncodePng());

    public void Dispose()
    {
        if (Drawing.Device == m_Device)
            Drawing.Device = null;
        m_Device.Dispose();
        Raylib.CloseWindow();
    }

    private static void Open((int Width, int Height)? size)
    {
        nint probe = OperatingSystem.IsLinux() ? X11.RequireDisplay() : 0;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&LibraryLog.Write);

        // Only macOS measures windows in anything but pixels, and has to be asked for all of them.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(size?.Width ?? LeastWidth, size?.Height ?? LeastHeight, Title);
        if (probe != 0)
            X11.XCloseDisplay(probe);

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        if (size is null)
            FitToDisplay();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        // A driver may learn of the new size only at a swap, and would crop the first picture.
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.SwapScreenBuffer();
    }

    private static float DisplayDpi()
    {
        const float MillimetresPerInch = 25.4f;
        int monitor = Raylib.GetCurrentMonitor();
        int millimetres = Raylib.GetMonitorPhysicalHeight(monitor);
        return millimetres > 0 ? Raylib.GetMonitorHeight(monitor) * MillimetresPerInch / millimetres : 0;
    }

    private static void FitToDisplay()
    {
        int monitor = Raylib.GetCurrentMonitor();
        (int displayWidth, int displayHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        float fitting = MathF.Min(displayHeight * ShareOfDisplayHeight, displayWidth / FirstAspect);

        // A multiple of 16 makes the ratio exact.
        int height = Math.Max((int)fitting / 16 * 16, LeastHeight);
        int width = (int)(height * FirstAspect);
        Raylib.SetWindowSize(width, height);

        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition(
            (int)corner.X + (displayWidth - width) / 2, (int)corner.Y + (displayHeight - height) / 2);
    }
}
