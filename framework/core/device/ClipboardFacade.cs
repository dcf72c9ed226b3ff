/*
 * Forwards copying and pasting to one shared clipboard object, created on first use and dropped
 * when static state is reset, so that the next call creates another.
 */
using Tern;

namespace Ostrel;

/// <summary>The application's clipboard.</summary>
public static class ClipboardFacade
{
    private static IClipBoard? s_ClipBoard;

    static ClipboardFacade() => StaticState.OnReset(() => s_ClipBoard = null);

    private static IClipBoard ClipBoard => s_ClipBoard ??= new AndroidClipBoard();

    public static void SetText(string str) => ClipBoard.SetText(str);

    public static void SetText(string str, string msg) => ClipBoard.SetText(str, msg);

    public static string GetText() => ClipBoard.GetText();
}
