using System.Collections.Generic;

namespace Ostrel;

/// <summary>Collects timer ids, so that their owner can cancel them all at once.</summary>
public sealed class TimerHelper
{
    private readonly Stack<int> m_TimerIDs = [];

    public void Add(int timerID) => m_TimerIDs.Push(timerID);

    public void Clear()
    {
        while (m_TimerIDs.TryPop(out int id))
            Timer.Existing?.Cancel(id);
    }
}
