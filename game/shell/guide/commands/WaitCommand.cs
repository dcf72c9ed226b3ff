using Ostrel;

namespace Kestrow.Game;

/// <summary>Finishes the step after a real time, also while the game stands still. Parameter: the seconds.</summary>
public sealed class WaitCommand : AbstractGuideCommand
{
    private readonly TimerHelper m_Timer = new();
    private float m_WaitTime;

    public override void SetParam(object?[]? pv)
    {
        if (pv.CheckNotEmpty(this))
            m_WaitTime = Helper.String2Float(pv.TextAt(0)); // tables write "0.5" whatever the device's region
    }

    protected override void OnStart() => m_Timer.Add(Timer.S.Post2Really(_ => FinishStep(), m_WaitTime));

    // A wait left running would finish an interrupted step, or a later start of it, early.
    protected override void OnFinish(bool forceClean) => m_Timer.Clear();
}
