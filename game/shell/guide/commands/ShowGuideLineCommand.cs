using Ostrel;

namespace Kestrow.Game;

/// <summary>Asks for a guide line; its key, sent back as a word, finishes the step. Parameter: the key.</summary>
public sealed class ShowGuideLineCommand : AbstractGuideCommand
{
    private string? m_Params;

    public override void SetParam(object?[]? pv)
    {
        if (pv.CheckNotEmpty(this))
            m_Params = pv.TextAt(0);
    }

    protected override void OnStart()
    {
        // Without a key the request still goes out, with none in the key's place.
        EventSystem.S.Send(EventID.ShowGuideLine, true, m_Params!);
        EventSystem.S.Register(EventID.AddWord, OnAddWord);
    }

    // The command keeps listening past the end of its step, until the word that it waits for arrives.
    protected override void OnFinish(bool forceClean) { }

    private void OnAddWord(int key, object[] args)
    {
        if (args is not [{ } word, ..] || word.ToString() != m_Params)
            return;
        EventSystem.S.Send(EventID.ShowGuideLine, false);
        StopListening();
        FinishStep();
    }

    private void StopListening() => EventSystem.S.UnRegister(EventID.AddWord, OnAddWord);
}
