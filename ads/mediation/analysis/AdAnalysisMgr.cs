/*
 * Keeps one record per interface name, created at its first view in a run, and each record saves
 * its own running total.
 */
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>Counts the completed views of each interface, across runs, and reports every tenth.</summary>
public sealed class AdAnalysisMgr : TSingleton<AdAnalysisMgr>
{
    private const int ViewsPerReport = 10;

    private readonly Dictionary<string, AdRecord> m_RecordMap = [];

    public void RecordAdReward(string adInterface)
    {
        if (!m_RecordMap.TryGetValue(adInterface, out var record))
            m_RecordMap[adInterface] = record = new AdRecord(adInterface);
        record.AddView();
    }

    private sealed class AdRecord(string key)
    {
        private readonly string m_Key = key;
        /// <summary>
        /// Continues the total of earlier runs; the interface name itself is the preference key.
        /// </summary>
        private int m_RewardCount = Preferences.GetInt(key);

        public void AddView()
        {
            // Saved on every view, not just on reported ones: a stored 9 becomes 10, which is
            // saved and then reported as "key-10".
            Preferences.SetInt(m_Key, ++m_RewardCount);
            if (m_RewardCount % ViewsPerReport == 0)
                DataAnalysisMgr.S.CustomEvent("RewardCount", $"{m_Key}-{m_RewardCount}");
        }
    }
}
