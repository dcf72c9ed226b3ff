using System;
using Tern;

namespace Ostrel;

/// <summary>
/// Calls back after a delay on the game clock or the real clock, and announces each new calendar day. A callback
/// receives the number of its firing, from 1, and fires at most once per frame. A repeat count of 0 or 1 fires once,
/// a negative one until it is cancelled. Main thread only.
/// </summary>
[TMonoSingleton("[Tools]/Timer")]
public sealed partial class Timer : TMonoSingleton<Timer>
{
    private const int HeapSize = 128;
    private const float DateCheckSeconds = 60f;

    private readonly BinaryHeap<TimeItem> m_UnScaleTimeHeap = new(HeapSize, eBinaryHeapSortMode.kMin);
    private readonly BinaryHeap<TimeItem> m_ScaleTimeHeap = new(HeapSize, eBinaryHeapSortMode.kMin);
    private float m_CurrentUnScaleTime = -1f;
    private float m_CurrentScaleTime = -1f;
    private int m_LastDay4Year;

    /// <summary>The real clock as of the timer's latest update. Delays count from here.</summary>
    public float currentUnScaleTime => m_CurrentUnScaleTime;

    /// <summary>The game clock as of the timer's latest update. Delays count from here.</summary>
    public float currentScaleTime => m_CurrentScaleTime;

    public override void OnSingletonInit()
    {
        m_UnScaleTimeHeap.Clear();
        m_ScaleTimeHeap.Clear();
        StartMgr();
        m_LastDay4Year = WallClock.Now.DayOfYear;
        Post2Really(CheckDate, DateCheckSeconds, -1);
    }

    /// <summary>Schedules on the game clock, which stands still at time scale 0. Returns the id to cancel by.</summary>
    public int Post2Scale(Run<int>? callback, float delay, int repeat = 1) =>
        Enqueue(m_ScaleTimeHeap, TimeItem.Allocate(callback, delay, repeat), currentScaleTime);

    /// <summary>Schedules on the real clock. Returns the id to cancel by.</summary>
    public int Post2Really(Run<int>? callback, float delay, int repeat = 1) =>
        Enqueue(m_UnScaleTimeHeap, TimeItem.Allocate(callback, delay, repeat), currentUnScaleTime);

    /// <summary>Schedules one call for a local calendar time, cut to whole seconds from now.</summary>
    public int Post2Really(Run<int>? callback, DateTime toTime)
    {
        long seconds = (toTime - WallClock.Now).Ticks / TimeSpan.TicksPerSecond;
        if (seconds < 0)
            Log.w("Timer Set Pass Time...");
        return Post2Really(callback, Math.Max(seconds, 0));
    }

    /// <summary>False if the id is unknown or its timer has finished.</summary>
    public bool Cancel(int id)
    {
        var item = TimeItem.GetTimeItemByID(id);
        item?.Cancel();
        return item is not null;
    }

    /// <summary>
    /// Forgets everything that is scheduled, the date check included. The forgotten items keep their ids, so
    /// <see cref="Cancel"/> still knows them, but they never fire.
    /// </summary>
    public void ResetMgr()
    {
        m_UnScaleTimeHeap.Clear();
        m_ScaleTimeHeap.Clear();
    }

    /// <summary>Reads both clocks.</summary>
    public void StartMgr()
    {
        m_CurrentUnScaleTime = GameTime.UnscaledNow;
        m_CurrentScaleTime = GameTime.Now;
    }

    /// <summary>The managers' diagnostic hook. This one has nothing to report.</summary>
    public void Dump() { }

    protected override void OnUpdate()
    {
        StartMgr();
        FireDueItems(m_UnScaleTimeHeap, currentUnScaleTime);
        FireDueItems(m_ScaleTimeHeap, currentScaleTime);
    }

    private static int Enqueue(BinaryHeap<TimeItem> heap, TimeItem item, float now)
    {
        // Never in the past: a repeating item would keep this frame's update busy for ever.
        item.sortScore = item.delayTime > 0f ? now + item.delayTime : now;
        heap.Insert(item);
        return item.id;
    }

    private static void FireDueItems(BinaryHeap<TimeItem> heap, float now)
    {
        // A cancelled item stays in its heap until it comes to the top, which spares a search.
        while (heap.Top() is { } item && (!item.isEnable || item.sortScore < now))
        {
            heap.Pop();
            bool again = false;
            try
            {
                again = item.Fire();
            }
            finally
            {
                if (again)
                    Enqueue(heap, item, now);
                else
                    item.Recycle2Cache();
            }
        }
    }

    private void CheckDate(int count)
    {
        int today = WallClock.Now.DayOfYear;
        if (today == m_LastDay4Year)
            return;

        m_LastDay4Year = today;
        EventSystem.S.Send(EngineEventID.OnDateUpdate);
    }
}
