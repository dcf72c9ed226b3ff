using Ostrel;

namespace Kestrow.Game;

/// <summary>Shows a toast and finishes the step at once. Parameter: a key of the language table.</summary>
public sealed class FloatWordsCommand : AbstractGuideCommand
{
    private string? m_Word;

    public override void SetParam(object?[]? pv)
    {
        if (pv is { Length: > 0 })
            m_Word = pv.TextAt(0);
        else
            Log.w("Init With Invalid Param.");
    }

    protected override void OnStart()
    {
        if (m_Word != null)
            FloatMessage.S.ShowMsg(TDLanguageTable.Get(m_Word));
        FinishStep();
    }
}
