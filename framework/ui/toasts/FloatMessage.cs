namespace Ostrel;

/// <summary>Shows short texts that slide over the screen and vanish by themselves.</summary>
public sealed class FloatMessage : TSingleton<FloatMessage>
{
    public void ShowMsg(string? text) => Show(EngineUI.FloatMessagePanel, text);

    public void ShowLightMsg(string? text) => Show(EngineUI.LightMessagePanel, text);

    private static void Show(EngineUI id, string? text)
    {
        if (text == null || MonoSingleton.isApplicationQuit)
            return;

        if (UIMgr.S.FindPanel(id) is FloatMessagePanel open)
            open.ShowMsg(text);
        else
            UIMgr.S.OpenPanel(id, panel => (panel as FloatMessagePanel)?.ShowMsg(text));
    }
}
