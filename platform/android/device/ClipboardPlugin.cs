using Tern;

namespace Kestrow.Platform;

/// <summary>The clipboard plugin, on the desktop's own clipboard.</summary>
public static class ClipboardPlugin
{
    public static void setText(string text) => Clipboard.Text = text;

    public static string getText() => Clipboard.Text;
}
