using System;
using System.Collections;
using Tern;
using Tern.Assets;

namespace Ostrel;

/// <summary>An asset inside a bundle.</summary>
public class AssetRes : BaseRes
{
    private string[]? m_AssetBundleArray;
    private AssetRequest<Asset>? m_AssetBundleRequest;

    public string? assetBundleName => m_AssetBundleArray?[0];

    public static AssetRes Allocate(string name) => AllocateInBundle<AssetRes>(name);

    public override string[]? GetDependResList() => m_AssetBundleArray;

    public override bool LoadSync()
    {
        if (!CheckLoadAble() || assetBundleName == null || FindBundle() is not { } bundle)
            return false;
        BeginLoad();
        HoldDependRes();
        Asset? loaded = null;
        GameConsole.Guard(() => loaded = bundle.Load(name));
        UnHoldDependRes();
        return EndLoad(() => loaded, "Failed Load Asset:" + name);
    }

    public override void LoadAsync()
    {
        if (assetBundleName != null && BeginLoad())
            ResMgr.S.PostIEnumeratorTask(this);
    }

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override void Recycle2Cache() => ObjectPool<AssetRes>.S.Recycle(this);

    public override void OnCacheReset() => m_AssetBundleArray = null;

    public override IEnumerator StartIEnumeratorTask(Action finishCallback) =>
        RunLoad(LoadOverFrames(), finishCallback);

    internal override void FailForDependency()
    {
        if (CheckLoadAble())
            ReportMissingBundle();
        base.FailForDependency();
    }

    protected static T AllocateInBundle<T>(string name) where T : AssetRes, new()
    {
        var res = AllocateNamed<T>(name);
        res.InitAssetBundleName();
        return res;
    }

    protected override float CalculateProgress() => m_AssetBundleRequest?.Progress ?? 0;

    /// <summary>The loaded bundle that holds this asset.</summary>
    protected AssetBundle? FindBundle()
    {
        if (assetBundleName == null)
            return null;
        var bundle = ResMgr.S.GetRes<AssetBundleRes>(assetBundleName)?.assetBundle;
        if (bundle == null)
            ReportMissingBundle();
        return bundle;
    }

    private void InitAssetBundleName() =>
        m_AssetBundleArray = AssetDataTable.S.FindBundleOf(name) is { } bundle ? [bundle] : null;

    private void ReportMissingBundle() => Log.e("Failed to Load Asset, Not Find AssetBundleImage:{0}", assetBundleName);

    private IEnumerator LoadOverFrames()
    {
        if (FindBundle() is not { } bundle)
        {
            OnResLoadFaild();
            yield break;
        }

        HoldDependRes();
        var request = m_AssetBundleRequest = bundle.LoadAsync(name);
        try
        {
            yield return request;
        }
        finally
        {
            m_AssetBundleRequest = null;
            UnHoldDependRes();
        }
        if (refCount <= 0)
            OnResLoadFaild();
        else
            EndLoad(() => request.IsDone ? request.Asset : null, "Failed Load Asset:" + name);
    }
}
