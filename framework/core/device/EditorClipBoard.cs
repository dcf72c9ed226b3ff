using Tern;

namespace Ostrel;

/// <summary>The clipboard for development runs, which reports to the console instead of the player.</summary>
public sealed class EditorClipBoard : IClipBoard
{
    public void SetText(string str)
    {
        GameConsole.Info($"Copied: {str}");
        Clipboard.Text = str;
    }

    public void SetText(string str, string msg) => SetText(str);

    public string GetText() => Clipboard.Text;
}
