/*
 * Starts the first read of the tables when the module awakes and answers each language change with
 * another read. Both reads run as routines on the actor and end in a callback here, which raises
 * the finished flag. SwitchLanguage lowers that flag until its read is over, while a direct
 * ReloadTable leaves it alone.
 */
using System;

namespace Ostrel;

/// <summary>Reads the start-up tables, and the language table again after every change of language.</summary>
public abstract class AbstractTableModule : AbstractModule
{
    private bool m_IsTableLoadFinish;

    public bool isTableLoadFinish => m_IsTableLoadFinish;

    public static string FormatTableName(string rawName, string key) => TableHelper.FormatTableName(rawName, key);

    /// <summary>Reads the table of the current language, whatever <paramref name="key"/> says.</summary>
    public void SwitchLanguage(string? key)
    {
        m_IsTableLoadFinish = false;
        ReloadTable([TDLanguageTable.GetLanguageMetaData()], OnLanguageSwitchLoadFinish);
    }

    public void ReloadTable(TDTableMetaData[] tables, Action? onLoadFinish) =>
        actor!.StartRoutine(TableMgr.S.ReadAll(tables, onLoadFinish));

    protected override void OnComAwake()
    {
        // Must come before PreReadAll, which builds its batch from TableConfig.preLoadTableArray.
        InitPreLoadTableMetaData();
        m_IsTableLoadFinish = false;
        actor!.StartRoutine(TableMgr.S.PreReadAll(HandleTableLoadFinish));
        EventSystem.S.Register(EngineEventID.OnLanguageChange, OnLanguageSwitch);
    }

    protected virtual void OnTableLoadFinish() { }

    /// <summary>Where the application fills <see cref="TableConfig"/>.</summary>
    protected virtual void InitPreLoadTableMetaData() { }

    private void HandleTableLoadFinish()
    {
        // Runs before the flag rises, so code polling the flag finds this hook's work done.
        OnTableLoadFinish();
        m_IsTableLoadFinish = true;
    }

    private void OnLanguageSwitch(int key, object[] args) => SwitchLanguage(I18Mgr.S.langugePrefix);

    private void OnLanguageSwitchLoadFinish()
    {
        // Raised first, so listeners of the event below already see the tables as loaded.
        m_IsTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        AutoTranslation.ReTranslationAll();
        EventSystem.S.Send(EngineEventID.OnLanguageTableSwitchFinish);
    }
}
