using System;
using System.Collections.Generic;
using Tern;
using static Ostrel.AdsAnalysisDefine;

namespace Ostrel;

/// <summary>
/// Paces the mediation layer's interstitials. The player's history and remote weights give the least number of seconds
/// between two of them, and the shorter that interval, the higher the player's grade.
/// </summary>
public sealed class AdsAnalysisMgr : TSingleton<AdsAnalysisMgr>
{
    public const int defaultInterVal = -1;
    public const int userGradeCount = 10;

    /// <summary>Below every interval, so that no second interstitial is allowed.</summary>
    private const int NoSecondInter = -99;

    private const float SecondsPerMinute = 60;

    private int m_PlayMinTime;
    private int m_RewardShowCount;
    private int m_InterShowCount;
    private int m_GameProcess;
    private int m_ShowInter_Interval;
    private float m_TimeWeight;
    private float m_RewardWeight;
    private float m_InterWeight;
    private float m_ProcessWeight;
    private int m_SecInterTime;

    /// <summary>A new player's interval, and what each point of history takes off it.</summary>
    private List<int>? m_ShowInterTime;

    private bool m_InterIsReady;
    private int m_IntTimerCheck = AdTimer.None;
    private readonly int[] m_UserGradeValue = new int[userGradeCount];
    private int m_UserGradeIndex;
    private int m_LastShowVideoTime;

    /// <summary>The minutes that had been played at the last rewarded video.</summary>
    public int lastVideoShowTime
    {
        get => m_LastShowVideoTime;
        set => Preferences.SetInt(LAST_VIDEO_SHOW_TIME, m_LastShowVideoTime = value);
    }

    /// <summary>The minutes played since the last rewarded video.</summary>
    public int lastShowVideoPassTime => m_PlayMinTime - m_LastShowVideoTime;

    public override void OnSingletonInit()
    {
        ReadHistory();
        ReadRemoteValues();
        CalInterval();
        InitUserGrade();
        Timer.S.Post2Really(_ => Count(ref m_PlayMinTime, PLAY_MINTIME), SecondsPerMinute, AdTimer.Endless);
        RestartIntervalCheck();
    }

    /// <summary>Whether an interstitial is due.</summary>
    public bool IsInterAvailable() => m_InterIsReady;

    /// <summary>Draws whether a second interstitial may follow the first at once. A high grade favours it.</summary>
    public bool IsSecInterAvaliable() =>
        m_SecInterTime >= m_ShowInter_Interval && RandomHelper.Range(0, userGradeCount) <= m_UserGradeIndex;

    public void AddRewardShowCount()
    {
        Preferences.SetInt(REWARD_SHOW_COUNT, ++m_RewardShowCount);
        lastVideoShowTime = m_PlayMinTime;
        CalInterval();
    }

    /// <summary>Starts a new interval. The gate closes a second later, so that the ad at hand still passes.</summary>
    public void AddInterShowCount()
    {
        Count(ref m_InterShowCount, INTER_SHOW_COUNT);
        RestartIntervalCheck();
    }

    /// <summary>Counts one step of progress in the game.</summary>
    public void SetGameProcess() => Count(ref m_GameProcess, GAME_PROCESS);

    private void ReadHistory()
    {
        m_PlayMinTime = Preferences.GetInt(PLAY_MINTIME);
        m_RewardShowCount = Preferences.GetInt(REWARD_SHOW_COUNT);
        m_InterShowCount = Preferences.GetInt(INTER_SHOW_COUNT);
        m_GameProcess = Preferences.GetInt(GAME_PROCESS);
        m_UserGradeIndex = Preferences.GetInt(USER_GRADE);
        m_LastShowVideoTime = Preferences.GetInt(LAST_VIDEO_SHOW_TIME);
        m_ShowInter_Interval = Preferences.GetInt(INTER_INTERVAL, defaultInterVal);
    }

    private void ReadRemoteValues()
    {
        m_TimeWeight = TDRemoteConfigTable.QueryFloat(TIME_WEIGHT);
        m_RewardWeight = TDRemoteConfigTable.QueryFloat(REWARD_WEIGHT);
        m_InterWeight = TDRemoteConfigTable.QueryFloat(INTER_WEIGHT);
        m_ProcessWeight = TDRemoteConfigTable.QueryFloat(PROCESS_WEIGHT);
        m_ShowInterTime = TDRemoteConfigTable.QueryIntList(SHOW_INTER_TIME);
        m_SecInterTime = TDRemoteConfigTable.QueryInt(SEC_INTER_TIME, NoSecondInter);
    }

    private void Count(ref int counter, string key)
    {
        Preferences.SetInt(key, ++counter);
        CalInterval();
    }

    private void CalInterval()
    {
        if (m_ShowInterTime is [int longest, int step, ..])
        {
            float history = m_TimeWeight * m_PlayMinTime + m_RewardWeight * m_RewardShowCount
                + m_InterWeight * m_InterShowCount + m_ProcessWeight * m_GameProcess;
            // Remote weights may be of any size: the product is taken in double precision and pinned to the range
            // of the stored interval, where 32-bit arithmetic would wrap it round to a huge or a zero interval.
            double taken = step == 0 ? 0 : step * Math.Truncate((double)history);
            m_ShowInter_Interval = (int)Math.Clamp(longest - taken, 0, int.MaxValue);
            Preferences.SetInt(INTER_INTERVAL, m_ShowInter_Interval);
        }

        SetUserGrade();
    }

    private void InitUserGrade()
    {
        int step = m_ShowInterTime is [int longest, ..] ? longest / userGradeCount : 0;
        for (int i = 0; i < userGradeCount; i++)
            m_UserGradeValue[i] = i * step;
        SetUserGrade();
    }

    private void SetUserGrade()
    {
        int index = Array.FindIndex(m_UserGradeValue, threshold => threshold >= m_ShowInter_Interval);
        if (index >= 0)
            m_UserGradeIndex = userGradeCount - index;
        if (m_UserGradeIndex == Preferences.GetInt(USER_GRADE))
            return;
        Preferences.SetInt(USER_GRADE, m_UserGradeIndex);
        DataAnalysisMgr.S.CustomEventWithDate(USER_GRADE, $"{USER_GRADE}{m_UserGradeIndex}", max: true);
    }

    private void RestartIntervalCheck() => AdTimer.Restart(ref m_IntTimerCheck, StartIntervalCheck, 1, AdTimer.Endless);

    private void StartIntervalCheck(int seconds)
    {
        m_InterIsReady = m_ShowInter_Interval < seconds;
        if (m_InterIsReady)
            AdTimer.Stop(ref m_IntTimerCheck);
    }
}
