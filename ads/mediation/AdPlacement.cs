using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>
/// A place in the game where an ad may appear. It names up to two interfaces and keeps an interval between its shows.
/// The placements of one group share the time of the last show, and each keeps its own interval from it. One
/// without a row has no interval, no group and no interfaces.
/// </summary>
public sealed class AdPlacement(TDAdPlacement? row)
{
    private static readonly Dictionary<int, float> m_TimeRecordMap = [];

    private readonly TDAdPlacement? m_Data = row;
    private float m_RecordShowTime;

    static AdPlacement() => StaticState.OnReset(m_TimeRecordMap.Clear);

    public TDAdPlacement? data => m_Data;

    /// <summary>In real seconds since the start, which itself counts as a show.</summary>
    public float lastShowTime =>
        Group is { } group ? m_TimeRecordMap.GetValueOrDefault(group) : m_RecordShowTime;

    private int? Group => data?.timeIntervalGroup is >= 0 and var group ? group : null;

    public void RecordShowTime()
    {
        if (Group is { } group)
            m_TimeRecordMap[group] = GameTime.UnscaledNow;
        else
            m_RecordShowTime = GameTime.UnscaledNow;
    }

    public bool IsTimeShowAble() =>
        data is not { timeInterval: > 0 and var interval } || GameTime.UnscaledNow - lastShowTime >= interval;

    /// <summary>Logs each interface that the placement names and the facade does not know.</summary>
    public void CheckAdInterfaceValid()
    {
        if (data == null)
            return;
        foreach (string name in new[] { data.adInterface0, data.adInterface1 })
        {
            if (!string.IsNullOrEmpty(name) && AdsMgr.S.GetAdInterface(name) == null)
                Log.e("Not Find AdInterface For AdPlacement:{0}", data.id);
        }
    }
}
