namespace Ostrel;

/// <summary>Finishes the step after a time on the game clock. Parameter: the seconds.</summary>
public sealed class DelayCommand : AbstractGuideCommand
{
    private readonly TimerHelper m_Timer = new();
    private float m_Delay;

    public override void SetParam(object?[]? pv) => m_Delay = Helper.String2Float(pv.TextAt(0));

    protected override void OnStart() => m_Timer.Add(Timer.S.Post2Scale(_ => FinishStep(), m_Delay));

    protected override void OnFinish(bool forceClean) => m_Timer.Clear();
}
