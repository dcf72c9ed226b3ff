using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>The vocabulary of the publisher's event scheme, and counters that report every so many actions.</summary>
public static class MirelEvtDefine
{
    private static readonly Dictionary<string, int> m_PlayerActionEvtIntervals = [];
    private static readonly Dictionary<string, int> m_PlayerActionCounts = [];

    static MirelEvtDefine() => StaticState.OnReset(() =>
    {
        m_PlayerActionEvtIntervals.Clear();
        m_PlayerActionCounts.Clear();
    });

    public enum StageUnlockType
    {
        Coins,
        Gem,
        AD,
    }

    /// <summary>Sent by number.</summary>
    public enum CommonResultType
    {
        Fail,
        Success,
    }

    /// <summary>Sent by name.</summary>
    public enum GameResultType
    {
        uncompleted,
        fail,
        success,
    }

    /// <summary>Sent by name.</summary>
    public enum PageClickType
    {
        to_func,
        to_page,
    }

    /// <summary>Sets how many actions of a type make one report.</summary>
    public static void SetPlayerActionInterval(string type, int interval, bool cleanCount)
    {
        bool isKnown = m_PlayerActionEvtIntervals.ContainsKey(type);
        if (isKnown)
            Log.w("same type has been set already, will update the interval: {0}", type);
        m_PlayerActionEvtIntervals[type] = interval;
        if (!isKnown || cleanCount)
            m_PlayerActionCounts[type] = 0;
    }

    /// <summary>Counts actions. True when it is time to report, and the count starts again.</summary>
    public static bool AddPlayerActionCount(string type, int count)
    {
        if (FindInterval(type) is not { } interval)
            return false;
        int total = m_PlayerActionCounts[type] + count;
        bool isDue = total >= interval;
        m_PlayerActionCounts[type] = isDue ? 0 : total;
        return isDue;
    }

    public static int GetActionIntervalFromType(string type) => FindInterval(type) ?? 0;

    private static int? FindInterval(string type)
    {
        if (m_PlayerActionEvtIntervals.TryGetValue(type, out int interval))
            return interval;
        Log.e("call MirelEvt_SetPlayerAction() to set interval first! error type: {0}", type);
        return null;
    }
}
