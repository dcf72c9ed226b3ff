/*
 * Holds settings that S loads on first access and that the rest of the program reads through
 * properties over public fields. LoadInstance tries the path named by ProjectPathConfig, then the
 * default one. The three addresses that have a test twin are chosen by ByMode at each access, so a
 * change of mode takes effect at once. The log level, by contrast, applies only when InitAppConfig
 * is called.
 */
using System.Text.Json.Serialization;
using Tern;
using Tern.Assets;

namespace Ostrel;

/// <summary>The application's mode, log level, feature switches and server addresses.</summary>
public sealed class AppConfig : SettingsAsset
{
    // The addresses that exist twice choose by the mode, through their properties.
    public string m_ServerIp = "";
    public uint m_ServerPort;
    public eServerMode m_ServerMode;
    public APP_MODE m_AppMode;
    public DebugSetting m_DebugSetting = new();
    public LogLevel m_LogLevel = LogLevel.Max;
    public bool m_IsGuideActive;
    public bool m_IsResUpdateActive;
    public string m_ResUpdateVersion = "";
    public string m_LuMobAppKey = "";
    public string m_LuMobChannelID = "";
    public string m_WebsocketUri = "";
    public string m_CloudUtl = "";
    public bool m_IsCloudLanguage;
    public bool m_IsCloudCashout;
    public bool m_IsCloudLevel;
    public string m_TestServerIp = "";
    public string m_TestWebsocketUri = "";
    public string m_KvsServerIp = "";
    public string m_TestKvsServerIp = "";
    public string m_AppCode = "";

    private static AppConfig? s_Instance;

    /// <summary>
    /// Drops the cached settings on a static reset, so that the next access of S loads them anew.
    /// </summary>
    static AppConfig() => StaticState.OnReset(() => s_Instance = null);

    /// <summary>A copy of the shipped settings; null when not even the default ones exist.</summary>
    public static AppConfig? S => s_Instance.IsAlive() ? s_Instance : s_Instance = LoadInstance();

    [JsonIgnore]
    public APP_MODE appMode
    {
        get => m_AppMode;
        set
        {
            if (m_AppMode != value)
                m_AppMode = value;
        }
    }

    public uint serverPort => m_ServerPort;

    public eServerMode serverMode => m_ServerMode;

    public bool isGuideActive => m_IsGuideActive;

    public bool isResUpdateActive => m_IsResUpdateActive;

    /// <summary>The server of the configuration files: host and port, asked over HTTP.</summary>
    public string resUpdateServer { get; set; } = "";

    public string resUpdateVersion => m_ResUpdateVersion;

    public string LuMobAppkey => m_LuMobAppKey;

    public string LuMobChannelID => m_LuMobChannelID;

    /// <summary>The base address of the cloud texts.</summary>
    public string cloudUrl => m_CloudUtl;

    public bool isCloudLanguage => m_IsCloudLanguage;

    public bool isCloudCashout => m_IsCloudCashout;

    public bool isCloudLevel => m_IsCloudLevel;

    public string AppCode => m_AppCode;

    /// <summary>
    /// Were this part of the JSON, a load could set it before the mode is known and so fill the
    /// field of the other mode.
    /// </summary>
    [JsonIgnore]
    public string serverIp
    {
        get => ByMode(ref m_ServerIp, ref m_TestServerIp);
        // Assigns through the returned reference: in TestMode this changes m_TestServerIp and
        // leaves m_ServerIp as it was.
        set => ByMode(ref m_ServerIp, ref m_TestServerIp) = value;
    }

    [JsonIgnore]
    public string websocketUri
    {
        get => ByMode(ref m_WebsocketUri, ref m_TestWebsocketUri);
        set => ByMode(ref m_WebsocketUri, ref m_TestWebsocketUri) = value;
    }

    [JsonIgnore]
    public string KvsServerIp
    {
        get => ByMode(ref m_KvsServerIp, ref m_TestKvsServerIp);
        set => ByMode(ref m_KvsServerIp, ref m_TestKvsServerIp) = value;
    }

    public string dumpPath => m_DebugSetting.m_DumpPath;

    public bool dumpToScreen => m_DebugSetting.m_DumpToScreen;

    public bool dumpToFile => m_DebugSetting.m_DumpToFile;

    /// <summary>
    /// The message is still logged under the level in force before, since the new one is set after
    /// it.
    /// </summary>
    public void InitAppConfig()
    {
        Log.i("Init[AppConfig]");
        Log.Level = m_LogLevel;
    }

    /// <summary>
    /// When both loads fail, nothing is cached, so the next access of S tries and logs again. The
    /// first path comes from ProjectPathConfig, whose settings must therefore be loadable.
    /// </summary>
    private static AppConfig? LoadInstance()
    {
        if (Load(ProjectPathConfig.appConfigPath) is { } config)
            return config;
        Log.w("Not Find App Config, Will Use Default App Config.");
        if (Load(ProjectPathConfig.DEFAULT_APP_CONFIG_PATH) is { } fallback)
            return fallback;
        Log.e("Not Find Default App Config File!");
        return null;

        static AppConfig? Load(string resName) => SettingsLoader.LoadCopy<AppConfig>(nameof(AppConfig), resName);
    }

    /// <summary>
    /// Returns a reference to the field rather than its text, so that getters and setters share one
    /// choice. Only TestMode picks the test field; DebugMode and ReleaseMode both use the normal
    /// one.
    /// </summary>
    private ref string ByMode(ref string normal, ref string test) =>
        ref m_AppMode == APP_MODE.TestMode ? ref test : ref normal;
}
