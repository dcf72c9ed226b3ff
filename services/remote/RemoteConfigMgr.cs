using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;
using Tern;

namespace Ostrel;

/// <summary>
/// Downloads newer configuration tables, at most once in three hours, to where they take the place of the shipped
/// ones. A file that fails leaves no copy, so the shipped table counts again.
/// </summary>
public sealed partial class RemoteConfigMgr : TSingleton<RemoteConfigMgr>
{
    /// <summary>The preference that holds the local ticks of the last round in which every file arrived.</summary>
    public const string KEY_LAST_UPDATE_TIME = "k_lpt123";

    private const int UpdateIntervalSeconds = 3 * 60 * 60;
    private const int NominalFileSize = 1000;
    private const float AdConfigTickSeconds = 3;
    private const int AdConfigTicks = 3;

    private static readonly string[] s_FixedConfigs = ["app_config.txt", "remote_config.txt", "ad_config.txt"];

    private readonly string m_RelativePath = "config/";
    private readonly List<string> m_ExtendConfigs = [];
    private Action[] m_CheckFuns = [];
    private int m_CheckIndex = -1;
    private ResLoader m_ResLoader = null!;
    private Action? m_Listener;
    private bool m_HasInit;
    private bool m_IsDownloading;
    private bool m_IsDownloadRemoteSuccess = true;

    // Nothing sets it. While set, no download is ever due.
    private bool m_IsRemoteAdConfigPullSuccess = false;

    // The timer of the last wait for the ad configuration. Nothing cancels it.
    private int m_CancleId = -1;

    public void Init()
    {
        if (m_HasInit)
            return;
        m_HasInit = true;
        m_ResLoader = ResLoader.Allocate("RemoteConfig");
        m_CheckFuns = [UpdateConfigFile, UpdateRemoteAdConfig];
    }

    /// <summary>Runs the check, and calls the listener at its end whether or not the files have arrived.</summary>
    public void StartChecker(Action? listener)
    {
        Init();
        m_Listener = listener;
        if (AppConfig.S?.isResUpdateActive == true)
        {
            m_CheckIndex = -1;
            OnStepFinish();
        }
        else
        {
            CallListener();
        }
        DataAnalysisMgr.S.CheckRemoteConfig();
    }

    /// <summary>Adds a file below "config/" to every round. A name that leads elsewhere is refused.</summary>
    public void AddExtendConfig(string name)
    {
        if (StaysInFolder(name))
            m_ExtendConfigs.Add(name);
        else
            Log.e("Config file refused: \"{0}\" is no name inside {1}", name, m_RelativePath);
    }

    /// <summary>Does nothing: the ad values of that service are applied when its own fetch completes.</summary>
    public void CheckFirebaseADConfig() { }

    // Windows ignores the dots and blanks at the end of a name, so ".. " climbs as well as "..".
    private static bool StaysInFolder(string name) =>
        !name.Any(letter => letter is '\\' or ':' || char.IsControl(letter))
        && name.Split('/').All(segment => segment.TrimEnd('.', ' ').Length > 0);

    private bool IsUpdateDue()
    {
        if (m_IsRemoteAdConfigPullSuccess)
            return false;
        string stored = Preferences.GetString(KEY_LAST_UPDATE_TIME);
        bool isReadable = long.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out long ticks)
            && ticks <= DateTime.MaxValue.Ticks;
        return !isReadable || TimeHelper.PassSecond(stored) > UpdateIntervalSeconds;
    }

    private static string AddressOf(string relativePath)
    {
        string bundle = SDKConfig.S.bundleIDAndroid.Trim();
        string version = AppConfig.S?.resUpdateVersion.Trim() ?? "";
        string versionFolder = version == "" ? "" : $"{version}/";
        return $"http://{AppConfig.S?.resUpdateServer}/{bundle}/{versionFolder}{relativePath}";
    }

    /// <summary>Tells a table from the error page or login page that a server may send in its place.</summary>
    private static bool IsTable(byte[] bytes) =>
        Encoding.UTF8.GetString(bytes).StartsWith("ID", StringComparison.Ordinal);

    private static void ReadTablesAgain() => ResMgr.S.StartRoutine(TableMgr.S.ReadAll(
        [TDRemoteConfigTable.metaData, TDAdConfigTable.metaData], () => SDKMgr.ads?.ReInitAllAdData()));

    private void OnStepFinish()
    {
        if (++m_CheckIndex < m_CheckFuns.Length)
        {
            m_CheckFuns[m_CheckIndex]();
            return;
        }

        CallListener();
        Log.i("Config Update Finish.");
        DataAnalysisMgr.S.CheckRemoteConfig();
    }

    private void CallListener()
    {
        var listener = m_Listener;
        m_Listener = null;
        listener?.Invoke();
    }

    private void UpdateConfigFile()
    {
        if (!IsUpdateDue())
        {
            OnStepFinish();
            return;
        }

        foreach (string name in s_FixedConfigs.Concat(m_ExtendConfigs))
            AddDownload(name);

        // A check that starts again during a round joins it, and a file that has failed in it still counts: else
        // the round would be stored as complete.
        if (!m_IsDownloading)
            m_IsDownloadRemoteSuccess = true;
        m_IsDownloading = true;
        m_ResLoader.LoadAsync(OnRoundEnd);
    }

    private void AddDownload(string name)
    {
        string resName = ResPackageHandler.AssetName2ResName(name);
        string path = $"{m_RelativePath}{name}";
        m_ResLoader.Add2Load(resName, OnFileResult);
        var file = (HotUpdateRes)ResMgr.S.GetRes(resName)!;
        file.SetUpdateInfo(FilePath.persistentDataPath4Res + path, AddressOf(path), NominalFileSize, IsTable);
    }

    private void OnFileResult(bool success, IRes file)
    {
        m_IsDownloadRemoteSuccess &= success;
        if (success)
            Log.i("Update Config Success:{0}", file.name);
        else
            Log.w("Update Config Error:{0}", file.name);
    }

    private void OnRoundEnd()
    {
        // A loader does not fetch again what it still holds.
        m_ResLoader.ReleaseAllRes();
        m_IsDownloading = false;
        if (m_IsDownloadRemoteSuccess)
        {
            Preferences.SetString(KEY_LAST_UPDATE_TIME, WallClock.Now.Ticks.ToString(CultureInfo.InvariantCulture));
            ReadTablesAgain();
        }
        OnStepFinish();
    }

    private void UpdateRemoteAdConfig()
    {
        m_CancleId = Timer.S.Post2Scale(OnTick, AdConfigTickSeconds, AdConfigTicks);

        void OnTick(int count)
        {
            if (count == AdConfigTicks)
                OnStepFinish();
        }
    }
}
