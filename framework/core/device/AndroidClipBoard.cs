using Tern.Android;

namespace Ostrel;

/// <summary>Android's clipboard, through the clipboard plugin. A toast tells the player of each copy.</summary>
public sealed class AndroidClipBoard : IClipBoard
{
    public const string PluginClass = "com.ostrel.clipboard.ClipboardPlugin";

    private readonly JavaClass cb = new(PluginClass);

    public void SetText(string str) => SetText(str, "已复制");

    public void SetText(string str, string msg)
    {
        FloatMessage.S.ShowMsg(msg);
        cb.CallStatic("setText", str);
    }

    public string GetText() => cb.CallStatic<string>("getText") ?? "";
}
