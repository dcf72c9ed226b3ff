/*
 * Starts table reading as routines on the module's actor and tracks it with one flag. OnComAwake
 * sets the lists and starts the first read; SwitchLanguage later reads a single table. Each lowers
 * the flag first, and its own callback raises it again.
 */
using Ostrel;

namespace Kestrow.Game;

/// <summary>Names the tables that are read at the start, and knows when they are in.</summary>
public sealed class TableModule : AbstractModule
{
    private bool m_IsTableLoadFinish;

    public bool isTableLoadFinish => m_IsTableLoadFinish;

    /// <summary>
    /// For example, "language" and "en" give "language_en".
    /// </summary>
    public static string FormatTableName(string rawName, string key) => $"{rawName}_{key}";

    /// <summary>Reads the language table of another language code.</summary>
    public void SwitchLanguage(string key)
    {
        // The parser stays the same; only the table's name changes with the key.
        var language = TDLanguageTable.metaData;
        m_IsTableLoadFinish = false;
        actor!.StartRoutine(TableMgr.S.ReadAll(
            [new TDTableMetaData(language.onParse, FormatTableName(language.tableName, key))],
            OnLanguageSwitchLoadFinish));
    }

    protected override void OnComAwake()
    {
        // Must be set before PreReadAll is called below. A new table that is needed at the start
        // belongs in this list.
        TableConfig.preLoadTableArray =
        [
            TDConstTable.metaData,
            TDLanguageTable.GetLanguageMetaData(),
            TDSocialAdapterTable.metaData,
            TDAdConfigTable.metaData,
            TDAdPlacementTable.metaData,
            TDAdNativeViewTable.metaData,
            TDAppConfigTable.metaData,
            TDRemoteConfigTable.metaData,
            TDPurchaseTable.metaData,
            TDLevelTable.metaData,
            TDSkinTable.metaData,
            TDWinActTable.metaData,
            TDAdConfigApplovinMaxTable.metaData,
        ];
        TableConfig.delayLoadTableArray = [];
        m_IsTableLoadFinish = false;
        actor!.StartRoutine(TableMgr.S.PreReadAll(OnTableLoadFinish));
    }

    private void OnTableLoadFinish()
    {
        // Comes before the flag, so whoever sees the flag raised finds the constants' arrays set
        // up.
        TDConstTable.InitArrays(typeof(ConstType));
        m_IsTableLoadFinish = true;
    }

    private void OnLanguageSwitchLoadFinish()
    {
        // Raised before the event goes out, so a listener that asks is told that the tables are
        // in.
        m_IsTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        EventSystem.S.Send(EventID.OnLanguageTableSwitchFinish);
    }
}
