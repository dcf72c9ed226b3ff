namespace Ostrel;

/// <summary>Finishes the step after a time on the game clock. Parameter: the seconds.</summary>
public sealed class DelayCommand : AbstractGuideCommand
{
    private const int NoTimer = -1;

    private int m_Timer = NoTimer;
    private float m_Delay;

    public override void SetParam(object?[]? pv) => m_Delay = Helper.String2Float(pv.TextAt(0));

    protected override void OnStart()
    {
        CancelTimer();
        m_Timer = Timer.S.Post2Scale(_ => FinishStep(), m_Delay);
    }

    protected override void OnFinish(bool forceClean) => CancelTimer();

    // Timer ids count from 1. At quit there may be no timer left to ask.
    private void CancelTimer()
    {
        if (m_Timer > 0)
            Timer.Existing?.Cancel(m_Timer);
        m_Timer = NoTimer;
    }
}
