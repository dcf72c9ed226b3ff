/*
 * Supplies paths through static properties over one settings object, and converts between bundle
 * names and file locations. S loads the project's settings, or else the default ones, and keeps
 * them until Reset destroys the object or a static reset clears the field. AppConfig asks here for
 * its own path, so loading it loads these settings first.
 */
using Tern;
using Tern.Assets;

namespace Ostrel;

/// <summary>Where the other settings, the UI root, the bundles and the tables are.</summary>
public sealed class ProjectPathConfig : SettingsAsset
{
    /// <summary>
    /// These paths are constants because they are needed to find the settings and so cannot be
    /// stored in them.
    /// </summary>
    public const string PROJECT_CONFIG_PATH = "Resources/Config/ProjectConfig";
    public const string DEFAULT_PROJECT_CONFIG_PATH = "Resources/Config/DefaultProjectConfig";
    public const string DEFAULT_APP_CONFIG_PATH = "Resources/Config/DefaultAppConfig";
    public const string DEFAULT_TABLE_EXPORT_PATH = "StreamingAssets/config";

    public string m_AppConfigPath = "Resources/Config/AppConfig";
    public string m_UIRootPath = "Resources/UI/UIRoot";
    /// <summary>
    /// Joined to bundle names without a separator, so the closing slash is needed: "Assets/" and
    /// "ui/common" give "Assets/ui/common".
    /// </summary>
    public string m_ABRelativePath = "Assets/";
    public string m_ExportABConfigFile = "asset_bindle_config.bin";
    public string m_TableFolder = "config/";

    // The scripts of the table and protocol build, for the editor's tools.
    public string m_BuildProtoCSharpWinShell = "proto/output_proto_csharp.bat";
    public string m_BuildCSharpWinShell = "table/output_code_csharp.bat";
    public string m_BuildTxtDataWinShell = "table/output_txt.bat";
    public string m_BuildLrgDataWinShell = "table/output_xc.bat";
    public string m_BuildCSharpLinuxShell = "table/output_code_csharp.sh";
    public string m_BuildTxtDataLinuxShell = "table/output_txt.sh";
    public string m_BuildTxtDataUnixShell = "table/output_txt_unix.sh";
    public string m_BuildLrgDataLinuxShell = "table/output_xc.sh";
    /// <summary>
    /// Appended directly to the content path, hence the slash at the start.
    /// </summary>
    public string m_ProjectToolsFolder = "/../../../Tools/";

    private static ProjectPathConfig? s_Instance;

    static ProjectPathConfig() => StaticState.OnReset(() => s_Instance = null);

    /// <summary>Null despite its type when not even the default settings exist.</summary>
    public static ProjectPathConfig S => s_Instance.IsAlive() ? s_Instance : (s_Instance = LoadInstance())!;

    /// <summary>
    /// This and the other properties that read S throw a NullReferenceException when neither
    /// settings file could be loaded.
    /// </summary>
    public static string appConfigPath => S.m_AppConfigPath;

    public static string uiRootPath => S.m_UIRootPath;

    public static string tableFolder => S.m_TableFolder;

    public static string abRelativePath => S.m_ABRelativePath;

    public static string abConfigfileName => S.m_ExportABConfigFile;

    /// <summary>
    /// Relative form of the bundle folder; absExportRootFolder below starts from the streaming
    /// assets path instead. Both follow m_ABRelativePath.
    /// </summary>
    public static string exportRootFolder => "StreamingAssets/" + abRelativePath;

    public static string absExportRootFolder => FilePath.streamingAssetsPath + abRelativePath;

    public static string projectToolsFolder => App.ContentPath + S.m_ProjectToolsFolder;

    public static string buildProtoCSharpWinShell => S.m_BuildProtoCSharpWinShell;

    public static string buildCSharpWinShell => S.m_BuildCSharpWinShell;

    public static string buildTxtDataWinShell => S.m_BuildTxtDataWinShell;

    public static string buildLrgDataWinShell => S.m_BuildLrgDataWinShell;

    public static string buildCSharpLinuxShell => S.m_BuildCSharpLinuxShell;

    public static string buildTxtDataLinuxShell => S.m_BuildTxtDataLinuxShell;

    public static string buildTxtDataUnixShell => S.m_BuildTxtDataUnixShell;

    public static string buildLrgDataLinuxShell => S.m_BuildLrgDataLinuxShell;

    /// <summary>Makes the next access read the settings again.</summary>
    public static void Reset() => s_Instance?.DestroyNow();

    // A name outside the "Resources/" folder is already a path: cutting it blindly would mangle it.
    public static string ResourcesPath2Path(string path) => InternalRes.Name2Path(path);

    /// <summary>
    /// Cuts the shipped bundle folder out of the url, so that folder followed by "ui/common" gives
    /// "ui/common". A url that does not contain the folder comes back unchanged.
    /// </summary>
    public static string AssetBundleUrl2Name(string url) => url.Replace(absExportRootFolder, "");

    /// <summary>The downloaded copy of a bundle if there is one, else the shipped one.</summary>
    public static string AssetBundleName2Url(string name) =>
        FilePath.GetResPathInPersistentOrStream(abRelativePath + name);

    /// <summary>
    /// Gives the place of the downloaded copy whether or not a file is there, whereas
    /// AssetBundleName2Url chooses between the two places.
    /// </summary>
    public static string AssetBundleName2ExterUrl(string name) =>
        FilePath.persistentDataPath4Res + abRelativePath + name;

    /// <summary>
    /// A failure of both loads leaves the cached field null, so each later access of S tries both
    /// again and repeats the log lines.
    /// </summary>
    private static ProjectPathConfig? LoadInstance()
    {
        if (Load(PROJECT_CONFIG_PATH) is { } config)
            return config;
        Log.w("Not Find Project Config File, Try Load Default Config.");
        if (Load(DEFAULT_PROJECT_CONFIG_PATH) is { } fallback)
            return fallback;
        Log.e("Not Find Default Project Config File!");
        return null;

        // The constants are resource names, so they are turned into paths before the built-in
        // resources are asked.
        static ProjectPathConfig? Load(string name) =>
            BuiltInResources.LoadSettings<ProjectPathConfig>(ResourcesPath2Path(name));
    }
}
