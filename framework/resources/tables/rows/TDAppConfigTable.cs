using System.Collections.Generic;
using System.Linq;
using Tern;

namespace Ostrel;

/// <summary>The applications that are promoted inside the game, with their texts.</summary>
public sealed class TDAppConfigTable() : TDTable<TDAppConfigTable, string, TDAppConfig>("app_config", row => row.id)
{
    private static List<ConfigHandler>? m_ConfigHandlerList;
    private static List<ConfigHandler>? m_ExtensionConfig;

    static TDAppConfigTable() => StaticState.OnReset(Reset);

    /// <summary>The applications for this platform. The list is made once and outlives a new parse.</summary>
    public static List<ConfigHandler> GetConfigHandlerList() => m_ConfigHandlerList ??=
        [.. dataList.Where(row => row.value is "Android" or "Universal").Select(row => new ConfigHandler(row.id))];

    public static ConfigHandler? GetConfigHandler(string bundleId) =>
        GetConfigHandlerList().Find(handler => handler.identifier == bundleId);

    /// <summary>The applications other than this one.</summary>
    public static List<ConfigHandler> GetExtensionConfigList() =>
        m_ExtensionConfig ??= GetConfigHandlerList().FindAll(handler => handler.identifier != App.Identifier);

    public static ConfigHandler? GetRandomExtensionConfig()
    {
        List<ConfigHandler> others = GetExtensionConfigList();
        return others.Count == 0 ? null : others[RandomHelper.Range(0, others.Count)];
    }

    /// <summary>Has both lists made anew from the current rows at their next use.</summary>
    public static void Reset() => m_ConfigHandlerList = m_ExtensionConfig = null;

    /// <summary>One promoted application. Its texts follow the current rows and the current language.</summary>
    public sealed class ConfigHandler(string identifier)
    {
        public string identifier { get; } = identifier;
        public string name => Translated("name");
        public string desc => Translated("desc");
        public string version => Text("version");
        public string app_id => Text("app_id");
        public string download_url => Text("download_android");
        public string icon => Text("icon");
        public string preview_image => Text("preview_image");

        private string Translated(string text) =>
            GetData($"{identifier}.{text}_{I18Mgr.S.langugePrefix}")?.value ?? Text(text);

        private string Text(string text) => GetData($"{identifier}.{text}")?.value ?? "";
    }
}
