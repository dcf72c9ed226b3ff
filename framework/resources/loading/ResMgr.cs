/*
 * Keeps one resource per name, runs load routines through a first-in, first-out queue and rebuilds
 * the shared catalogue of asset packages. GetRes finds or creates a resource but adds no reference
 * itself; after SetResMapDirty, the next update sweeps out entries whose count is zero. Posted
 * tasks wait in a linked list until one of eight slots is free, and each task that finishes tries
 * to start the next. ReloadABTable depends on its order: shipped files, installation check, then
 * downloaded files.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Tern;

namespace Ostrel;

/// <summary>Holds one resource per name, sweeps those that nobody uses, and runs the asynchronous loads.</summary>
[TMonoSingleton("[Tools]/ResMgr")]
public sealed class ResMgr : TMonoSingleton<ResMgr>, IEnumeratorTaskMgr
{
    // The preferences that recognise the installation whose downloads are on disk.
    public const string INNER_RES_PACKAGE = "eirp_1988520905";
    public const string INNER_RES_BUILDTIME = "eirv_1988520905";

    private const string CatalogueLanguage = "cn";

    /// <summary>
    /// Holds the same resources as m_ResList, so the two must change together: this one finds a
    /// name, the list is swept by index.
    /// </summary>
    private readonly Dictionary<string, IRes> m_ResDictionary = [];
    private readonly List<IRes> m_ResList = [];
    private int m_CurrentTaskCount;
    private readonly int m_MaxTaskCount = 8;
    private TimeDebugger? m_TimeDebugger;
    private readonly LinkedList<IEnumeratorTask> m_IEnumeratorTaskStack = [];
    private readonly bool m_IsWorking = true;
    private bool m_IsResMapDirty;

    public delegate IEnumerator EnumeratorTask();

    public TimeDebugger timeDebugger => m_TimeDebugger ??= new TimeDebugger("#Res");

    public int totalResCount => m_ResList.Count;

    /// <summary>
    /// An installation counts as new when no package key is stored, when the catalogue lacks that
    /// package, or when the build times differ by more than 1. With 1000 stored, 1001 still matches
    /// and 1002 is new. The build time is cut to an int here just as it is when stored, so both
    /// sides wrap alike.
    /// </summary>
    public static bool CheckIsNewInstall() =>
        Preferences.GetString(INNER_RES_PACKAGE) is not (not "" and var key)
        || AssetDataTable.S.GetAssetDataPackage(key) is not { } package
        || unchecked((int)package.buildTime - Preferences.GetInt(INNER_RES_BUILDTIME)) is < -1 or > 1;

    public void InitResMgr()
    {
        Log.i("Init[ResMgr]");
        ReloadABTable();
    }

    /// <summary>Reads the shipped catalogues, then the downloaded ones over them.</summary>
    public void ReloadABTable()
    {
        var catalogue = AssetDataTable.S;
        catalogue.Reset();
        List<string> shipped = [];
        FileMgr.S.GetFileInInner(ProjectPathConfig.abConfigfileName, shipped);
        shipped.ForEach(catalogue.LoadPackageFromFile);
        // Must run while the shared catalogue holds only shipped packages, because the check and
        // the search for stale bundles both read it.
        ProcessNewInstall();
        LoadDownloaded(catalogue);
        catalogue.SwitchLanguage(CatalogueLanguage);
    }

    public IRes? GetRes(string? name, bool createNew = false)
    {
        if (name == null)
        {
            Log.e("Res Name Is Null.");
            return null;
        }
        // A null from the factory is not stored, so a later call with createNew tries again.
        if (!m_ResDictionary.TryGetValue(name, out var res) && createNew && (res = ResFactory.Create(name)) != null)
        {
            m_ResDictionary.Add(name, res);
            m_ResList.Add(res);
        }
        return res;
    }

    /// <exception cref="InvalidCastException">The name belongs to a resource of another kind.</exception>
    public R? GetRes<R>(string? name) where R : IRes => (R?)GetRes(name);

    /// <summary>
    /// Gives null for an asset of another type, where GetRes&lt;R&gt; throws for a resource of
    /// another kind.
    /// </summary>
    public R? GetAsset<R>(string? name) where R : EngineObject => GetRes(name)?.asset as R;

    /// <summary>Asks for a sweep, after a reference has been dropped.</summary>
    public void SetResMapDirty() => m_IsResMapDirty = true;

    public void PostIEnumeratorTask(IEnumeratorTask? task)
    {
        if (task == null)
            return;
        m_IEnumeratorTaskStack.AddLast(task);
        TryStartNextTask();
    }

    /// <summary>Starts a routine at once, outside the limit on running loads.</summary>
    public void PostIEnumerator(IEnumerator routine) => StartRoutine(routine);

    public void PostEnumeratorTask(EnumeratorTask task) => StartRoutine(task());

    public void Dump() => Log.i(
        "## BEGIN DUMP ALL AssetBundle State# ActiveCount:{0}\n{1}## END DUMP ALL AssetBundle State",
        AssetBundleRes.s_ActiveCount,
        string.Concat(m_ResList.OfType<AssetBundleRes>().Select(res => $"    #ABName:{res.name}\n")));

    // Starts what was posted while the object was inactive.
    protected override void OnEnable()
    {
        // Ends when the queue is empty, the slots are full or the host cannot run routines.
        while (TryStartNextTask())
        {
        }
    }

    protected override void OnUpdate()
    {
        if (m_IsWorking && m_IsResMapDirty)
            RemoveUnusedRes();
    }

    private static AssetDataTable LoadDownloaded(AssetDataTable catalogue)
    {
        List<string> files = [];
        FilePath.GetFileInFolder(FilePath.persistentDataPath4Res, ProjectPathConfig.abConfigfileName, files);
        files.ForEach(catalogue.LoadPackageFromFile);
        return catalogue;
    }

    /// <summary>Deletes the downloaded bundles that a new installation has overtaken.</summary>
    private static void ProcessNewInstall()
    {
        bool isNew = CheckIsNewInstall();
        Log.i("Check Is New Install:{0}", isNew);
        if (!isNew)
            return;

        // Read into a table of its own, which keeps the shared one purely shipped for the
        // comparison.
        var downloaded = LoadDownloaded(new AssetDataTable());
        foreach (var stale in ABUnitHelper.CalculateLateList(downloaded, AssetDataTable.S, addNew: false)!)
            FilePath.DeleteIfPresent(ProjectPathConfig.AssetBundleName2ExterUrl(stale.abName));

        // With no package to record, the preferences keep their old values and the next reload
        // checks against those.
        if (AssetDataTable.S.allAssetDataPackages is not [var first, ..])
            return;
        Preferences.SetString(INNER_RES_PACKAGE, first.key);
        Preferences.SetInt(INNER_RES_BUILDTIME, unchecked((int)first.buildTime));
        Preferences.Save();
    }

    private void RemoveUnusedRes()
    {
        // Cleared before the sweep, so that a release which drops further references can set it
        // again and get another sweep on the next update.
        m_IsResMapDirty = false;
        // Runs backwards because RemoveAt shifts only the entries already visited.
        for (int i = m_ResList.Count - 1; i >= 0; i--)
        {
            var res = m_ResList[i];
            if (res is { refCount: <= 0, resState: not eResState.kLoading } && res.ReleaseRes())
            {
                m_ResList.RemoveAt(i);
                // The name has to be read before recycling, since a reset for the pool may blank
                // it and the entry would then stay in the dictionary.
                m_ResDictionary.Remove(res.name);
                res.Recycle2Cache();
            }
        }
    }

    private bool TryStartNextTask()
    {
        // A routine cannot start while the host is inactive: the task waits rather than taking a slot for ever.
        if (m_IEnumeratorTaskStack.First is not { Value: var task } || m_CurrentTaskCount >= m_MaxTaskCount
            || !CanRunRoutines)
            return false;
        m_IEnumeratorTaskStack.RemoveFirst();
        // The slot is taken before the routine starts, so a task that finishes at once gives back
        // a slot already counted.
        m_CurrentTaskCount++;
        StartRoutine(task.StartIEnumeratorTask(() =>
        {
            // With 8 running and 3 waiting, one finish lowers the count to 7 and the next start
            // restores 8. A second call from the same task would free a slot still in use.
            m_CurrentTaskCount--;
            TryStartNextTask();
        }));
        return true;
    }
}
