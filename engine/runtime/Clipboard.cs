using System;

namespace Tern;

/// <summary>The system's copy buffer. Until a host connects one, the text stays inside the process.</summary>
public static class Clipboard
{
    private static (Func<string> Read, Action<string> Write)? s_System;

    static Clipboard() => StaticState.OnReset(() =>
    {
        s_System = null;
        Text = "";
    });

    public static string Text
    {
        get => s_System?.Read() ?? field;
        set
        {
            field = value;
            s_System?.Write(value);
        }
    } = "";

    /// <summary>For hosts.</summary>
    public static void Connect(Func<string> read, Action<string> write) => s_System = (read, write);
}
