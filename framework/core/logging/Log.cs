using System;
using System.Globalization;
using Tern;

namespace Ostrel;

/// <summary>
/// Writes to the engine console as far as <see cref="Level"/> allows. A text given first is always a format, so
/// text from outside goes in as an argument: <c>Log.e("{0}", reply)</c>.
/// </summary>
public static class Log
{
    private static LogLevel m_LogLevel = LogLevel.Normal;

    static Log() => StaticState.OnReset(() => m_LogLevel = LogLevel.Normal);

    public static LogLevel Level
    {
        get => m_LogLevel;
        set => m_LogLevel = value;
    }

    public static void i(object? message)
    {
        if (Level >= LogLevel.Normal)
            GameConsole.Info(Format("{0}", [message]));
    }

    public static void i(string format, params ReadOnlySpan<object?> args)
    {
        if (Level >= LogLevel.Normal)
            GameConsole.Info(Format(format, args));
    }

    public static void w(string format, params ReadOnlySpan<object?> args)
    {
        if (Level >= LogLevel.Warning)
            GameConsole.Warning(Format(format, args));
    }

    public static void e(string format, params ReadOnlySpan<object?> args)
    {
        if (Level >= LogLevel.Error)
            GameConsole.Error(Format(format, args));
    }

    public static void e(Exception exception)
    {
        if (Level >= LogLevel.Exception)
            GameConsole.Exception(exception);
    }

    private static string Format(string format, ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
