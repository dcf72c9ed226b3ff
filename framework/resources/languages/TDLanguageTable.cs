using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Linq;
using System.Text;
using Tern;

namespace Ostrel;

/// <summary>Every text that the user sees, by key, in the current language.</summary>
public sealed class TDLanguageTable() : TDTable<TDLanguageTable, string, TDLanguage>("language", row => row.id)
{
    private const string Extension = ".txt";

    static TDLanguageTable() => StaticState.OnReset(() => cloud = null);

    /// <summary>Filled in by the services when they start.</summary>
    public static ICloudTexts? cloud { get; set; }

    /// <summary>The text of a key. A missing key is warned of and stands for itself.</summary>
    public static string Get(string? key) => Helper.IsConfigStringValid(key) ? GetData(key!)?.value ?? key! : "";

    /// <summary>
    /// The text of a key with its placeholders filled, or as it stands when they do not fit. Without arguments the
    /// placeholders find none.
    /// </summary>
    public static string GetFormat(string? key, params object?[]? args)
    {
        string text = Get(key);
        if (text == "")
            return text;
        args ??= [];
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            Log.w("The text of {0} does not fit its {1} arguments.", key, args.Length);
            return text;
        }
    }

    public static bool TryGet(string? key, [NotNullWhen(true)] out string? text) =>
        (text = TryGetData(key, out var row) ? row.value : null) != null;

    public static string FormatTableName(string rawName, string? key) => TableHelper.FormatTableName(rawName, key);

    /// <summary>The current language's table, or else the base table. Also asks for the cloud copy.</summary>
    public static TDTableMetaData GetLanguageMetaData()
    {
        string name = FormatTableName(metaData.tableName, I18Mgr.S.langugePrefix);
        // Without any application settings there is no cloud to ask.
        if (AppConfig.S?.isCloudLanguage == true)
            cloud?.GetCloudTextRes(name + Extension, OnGetCloudTextSuccess, OnGetCloudError);
        return FileMgr.S.FileExists(TableHelper.GetTableFilePath(name)) ? new TDTableMetaData(Parse, name) : metaData;
    }

    public static void DumppAllKey()
    {
        foreach (var row in dataList.Reverse())
            Log.i("{0}", row.id);
    }

    /// <summary>Takes the cloud copy, unless it is empty or malformed.</summary>
    public static void OnGetCloudTextSuccess(string? text)
    {
        if (ReadCloudCopy(text) is not [_, ..] rows)
        {
            Log.w("The cloud's language table is unusable; the texts stay as they are.");
            return;
        }
        ReplaceRows(rows);
        Log.i("Parse Success {0}", nameof(TDLanguage));
        EventSystem.S.Send(EngineEventID.OnLanguageTableSwitchFinish);
        AutoTranslation.ReTranslationAll();
    }

    public static void OnGetCloudError(string message) =>
        cloud?.GetCloudTextRes(metaData.tableName + Extension, OnGetCloudTextSuccess, _ => { });

    protected override void ReadRows(byte[]? fileData)
    {
        if (fileData != null)
            base.ReadRows(fileData);
    }

    private static List<TDLanguage>? ReadCloudCopy(string? text)
    {
        if (text == null)
            return null;
        try
        {
            // An error page reads as a table of one column.
            var reader = new DataStreamReader(Encoding.UTF8.GetBytes(text));
            return reader.fieldTypes.Length > 1 ? [.. EnumerateRows(reader)] : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
