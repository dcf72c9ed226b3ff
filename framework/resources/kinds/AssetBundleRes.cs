using System;
using System.Collections;
using System.IO;
using Tern;
using Tern.Assets;

namespace Ostrel;

/// <summary>An asset bundle, downloaded or shipped.</summary>
public sealed class AssetBundleRes : AbstractRes
{
    private bool m_UnloadFlag = true;
    private string[]? m_DependResList;

    static AssetBundleRes() => StaticState.OnReset(() => s_ActiveCount = 0);

    /// <summary>How many bundles are loaded.</summary>
    public static int s_ActiveCount { get; private set; }

    public AssetBundle? assetBundle
    {
        get => asset as AssetBundle;
        set => asset = value;
    }

    public static AssetBundleRes Allocate(string name)
    {
        var res = AllocateNamed<AssetBundleRes>(name);
        res.m_DependResList = AssetDataTable.S.GetAllDependenciesByUrl(name);
        return res;
    }

    public override string[]? GetDependResList() => m_DependResList;

    public override bool LoadSync() => BeginLoad() && Keep(Open(ProjectPathConfig.AssetBundleName2Url(name)));

    public override void LoadAsync()
    {
        if (BeginLoad())
            ResMgr.S.PostIEnumeratorTask(this);
    }

    public override bool UnloadImage(bool flag)
    {
        if (assetBundle != null)
            m_UnloadFlag = flag;
        return true;
    }

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override void Recycle2Cache() => ObjectPool<AssetBundleRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_UnloadFlag = true;
        m_DependResList = null;
    }

    public override IEnumerator StartIEnumeratorTask(Action finishCallback) =>
        RunLoad(LoadOverFrames(), finishCallback);

    protected override void OnReleaseRes()
    {
        assetBundle?.Unload(m_UnloadFlag);
        asset = null;
        s_ActiveCount--;
    }

    private static AssetBundle? Open(string path)
    {
        try
        {
            using var file = FileMgr.S.OpenReadStream(path);
            return file == null ? null : new AssetBundle(file);
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsFileError(exception))
        {
            Log.w("{0}: {1}", path, exception.Message);
            return null;
        }
    }

    private IEnumerator LoadOverFrames()
    {
        string path = ProjectPathConfig.AssetBundleName2Url(name);
        var job = new Job<AssetBundle?>("Bundle", () => Open(path));
        yield return job;
        Keep(job.Result);
    }

    private bool Keep(AssetBundle? bundle)
    {
        m_UnloadFlag = true;
        if (bundle != null)
            s_ActiveCount++;
        return EndLoad(() => bundle, "Failed Load AssetBundle:" + name);
    }
}
