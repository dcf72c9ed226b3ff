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
    private AssetRequest<AssetBundle>? m_AssetBundleCreateRequest;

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

    public override bool LoadSync()
    {
        if (!BeginLoad())
            return false;
        var bundle = Open(ProjectPathConfig.AssetBundleName2Url(name));
        m_UnloadFlag = true;
        // A missing bundle fails here and in the load over frames alike: listeners hear of no bundle as a failure.
        return Keep(bundle);
    }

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

    protected override float CalculateProgress() => m_AssetBundleCreateRequest?.Progress ?? 0;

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
        var request = m_AssetBundleCreateRequest =
            AssetBundle.CreateAsync(FileMgr.S.OpenReadStream(ProjectPathConfig.AssetBundleName2Url(name)));
        yield return request;
        m_AssetBundleCreateRequest = null;
        if (request.IsDone)
        {
            Keep(request.Asset);
            yield break;
        }
        Log.e("AssetBundleCreateRequest Not Done! Path:{0}", name);
        OnResLoadFaild();
    }

    private bool Keep(AssetBundle? bundle)
    {
        if (bundle != null)
            s_ActiveCount++;
        return EndLoad(() => bundle, "Failed Load AssetBundle:" + name);
    }
}
