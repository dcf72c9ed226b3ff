using System;
using System.Diagnostics;
using System.IO;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Tern;

/// <summary>
/// The engine console. Lines go to "game.log" in the data folder, from any thread; the log of the run before is kept
/// as "game.old.log".
/// </summary>
public static class GameConsole
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.old.log";

    private static readonly Lock s_Lock = new();
    private static StreamWriter? s_File;

    static GameConsole() => StaticState.OnReset(() =>
    {
        Written = null;
        Swallowed = null;
        Close();
    });

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<ConsoleLine>? Written;

    /// <summary>Raised by <see cref="Swallow"/>.</summary>
    public static event Action<Exception>? Swallowed;

    // Information lines are the common ones, so only warnings and errors keep the stack they were logged from.
    public static void Info(string text) => Write(new ConsoleLine(Severity.Info, text));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Warning(string text) => Write(new ConsoleLine(Severity.Warning, text, CallerStack()));

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Error(string text) => Write(new ConsoleLine(Severity.Error, text, CallerStack()));

    /// <summary>
    /// Logs an exception, to standard error as well. Its line's text is what went wrong, and its stack is the line's
    /// stack text, as for a warning; the file and standard error take the whole exception.
    /// </summary>
    public static void Exception(Exception exception)
    {
        Console.Error.WriteLine(exception);
        Write(new ConsoleLine(Severity.Exception, Describe(exception), exception));
    }

    /// <summary>Shows tests and tools an exception that the caller discards without a line in the log.</summary>
    public static void Swallow(Exception exception) => Swallowed?.Invoke(exception);

    /// <summary>Runs a callback, and logs what it throws instead of passing it on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>
    /// The stack from the caller of the console on, without the console's own frames, for the listeners of
    /// <see cref="Written"/>; with none, nobody could read it. Only the frames are taken: looking up their source
    /// lines would cost each warning hundreds of microseconds.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static StackTrace? CallerStack() => Written is null ? null : new(skipFrames: 2, fNeedFileInfo: false);

    internal static void Open()
    {
        Close();
        try
        {
            Directory.CreateDirectory(App.DataPath);
            string path = Path.Combine(App.DataPath, FileName);
            var file = new FileStream(path, KeepPrevious(path), FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            lock (s_Lock)
                s_File = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            App.ReportUnwritableData(exception);
        }
    }

    /// <summary>Moves the last run's log aside, so that a crash can still be read after the game is restarted.</summary>
    /// <returns>
    /// How to open the new log: where the old one cannot move, say while another copy of the game holds it, the new
    /// lines follow it.
    /// </returns>
    private static FileMode KeepPrevious(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(App.DataPath, PreviousFileName), overwrite: true);
            return FileMode.Create;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return FileMode.Append;
        }
    }

    private static void Close()
    {
        lock (s_Lock)
        {
            // Every line reaches the file as it is written, so nothing waits for a flush and a killed game loses no
            // line; closing the writer would only retry one that failed.
            s_File?.BaseStream.Dispose();
            s_File = null;
        }
    }

    /// <summary>The first line of the exception's full text: its type and message.</summary>
    private static string Describe(Exception exception)
    {
        string type = exception.GetType().FullName ?? exception.GetType().Name;
        return exception.Message.Length == 0 ? type : $"{type}: {exception.Message}";
    }

    private static void Write(ConsoleLine line)
    {
        lock (s_Lock)
        {
            try
            {
                string text = line.Exception?.ToString() ?? line.Text;
                s_File?.WriteLine($"{WallClock.Now:HH:mm:ss.fff} [{line.Severity}] {text}");
            }
            catch (IOException exception)
            {
                Close();
                App.ReportUnwritableData(exception);
            }
        }
        Written?.Invoke(line);
    }
}
