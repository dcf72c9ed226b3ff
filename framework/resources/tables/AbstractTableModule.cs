using System;

namespace Ostrel;

/// <summary>Reads the start-up tables, and the language table again after every change of language.</summary>
public abstract class AbstractTableModule : AbstractModule
{
    public bool isTableLoadFinish { get; private set; }

    public static string FormatTableName(string rawName, string key) => TableHelper.FormatTableName(rawName, key);

    /// <summary>Reads the table of the current language, whatever <paramref name="key"/> says.</summary>
    public void SwitchLanguage(string? key)
    {
        isTableLoadFinish = false;
        ReloadTable([TDLanguageTable.GetLanguageMetaData()], OnLanguageSwitchLoadFinish);
    }

    public void ReloadTable(TDTableMetaData[] tables, Action? onLoadFinish) =>
        actor!.StartRoutine(TableMgr.S.ReadAll(tables, onLoadFinish));

    protected override void OnComAwake()
    {
        InitPreLoadTableMetaData();
        isTableLoadFinish = false;
        actor!.StartRoutine(TableMgr.S.PreReadAll(HandleTableLoadFinish));
        EventSystem.S.Register(EngineEventID.OnLanguageChange, OnLanguageSwitch);
    }

    protected virtual void OnTableLoadFinish() { }

    /// <summary>Where the application fills <see cref="TableConfig"/>.</summary>
    protected virtual void InitPreLoadTableMetaData() { }

    private void HandleTableLoadFinish()
    {
        OnTableLoadFinish();
        isTableLoadFinish = true;
    }

    private void OnLanguageSwitch(int key, object[] args) => SwitchLanguage(I18Mgr.S.langugePrefix);

    private void OnLanguageSwitchLoadFinish()
    {
        isTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        AutoTranslation.ReTranslationAll();
        EventSystem.S.Send(EngineEventID.OnLanguageTableSwitchFinish);
    }
}
