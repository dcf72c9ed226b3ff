/*
 * Times named sections of code and logs the slow ones. Begin stamps a start and puts the section
 * on a stack of open ones; End takes the newest off, stamps its end and moves it to the finished
 * list, which Dump reads and Reset clears. Each instance keeps its own lists, while SHOW_LOG
 * applies to them all.
 */
using System;
using System.Collections.Generic;
using System.Text;
using Tern;

namespace Ostrel;

/// <summary>A stopwatch for named sections, which may nest.</summary>
public sealed class TimeDebugger(string name)
{
    private const string SharedName = "Total";

    public static bool SHOW_LOG { get; set; } = true;

    private static readonly TimeDebugger s_TimeDebugger = new(SharedName);

    private readonly string m_Name = name;
    private readonly List<TimeItem> m_BeginTimeLists = [];
    private readonly List<TimeItem> m_EndTimeLists = [];

    /// <summary>
    /// The shared instance lives on through a reset of static state, so its lists are emptied here
    /// instead of the object being replaced.
    /// </summary>
    static TimeDebugger() => StaticState.OnReset(() =>
    {
        SHOW_LOG = true;
        S.Reset();
    });

    public static TimeDebugger S => s_TimeDebugger;

    public TimeItem Begin(string sectionName)
    {
        var item = new TimeItem(sectionName, WallClock.Now.Ticks);
        m_BeginTimeLists.Add(item);
        return item;
    }

    /// <summary>Ends the section that was begun last.</summary>
    public void End()
    {
        if (m_BeginTimeLists.Count == 0)
            return;

        // Begin A, Begin B, End, End finishes B before A, so Dump lists inner sections ahead of
        // outer ones.
        var item = m_BeginTimeLists[^1];
        m_BeginTimeLists.RemoveAt(m_BeginTimeLists.Count - 1);
        m_EndTimeLists.Add(item);
        item.endTime = WallClock.Now.Ticks;
    }

    public void Reset()
    {
        m_BeginTimeLists.Clear();
        m_EndTimeLists.Clear();
    }

    /// <summary>Logs the finished sections that took more than <paramref name="min"/> milliseconds.</summary>
    public void Dump(int min)
    {
        if (!SHOW_LOG)
            return;

        var text = new StringBuilder().AppendLine($"Begin Dump Time Debugger :{m_Name}").AppendLine();
        foreach (var item in m_EndTimeLists)
        {
            // Part milliseconds are cut off first: 5.9 ms counts as 5 and does not pass a min of
            // 5.
            if (item.passTime > min)
                text.AppendLine($"#      {item.name}: [PassTime:{item.passTime}, PassTicks:{item.passTicks}]");
        }
        Log.w("{0}", text.AppendLine().AppendLine($"End Dump Time Debugger :{m_Name}"));
    }

    /// <summary>One measured section, in ticks of the local clock.</summary>
    public sealed class TimeItem(string name, long beginTime)
    {
        public string name { get; } = name;
        public long beginTime { get; } = beginTime;
        public long endTime { get; internal set; }
        public long passTicks => endTime - beginTime;

        /// <summary>The duration in whole milliseconds.</summary>
        public long passTime => passTicks / TimeSpan.TicksPerMillisecond;
    }
}
