using System;
using System.Collections;
using Tern.Assets;

namespace Ostrel;

/// <summary>An asset inside a bundle.</summary>
public class AssetRes : BaseRes
{
    private string[]? m_AssetBundleArray;

    public string? assetBundleName => m_AssetBundleArray?[0];

    public static AssetRes Allocate(string name) => AllocateInBundle<AssetRes>(name);

    public override string[]? GetDependResList() => m_AssetBundleArray;

    public override bool LoadSync() =>
        CheckLoadAble() && FindBundle() is { } bundle && BeginLoad() && LoadFrom(bundle);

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
        res.m_AssetBundleArray = AssetDataTable.S.FindBundleOf(name) is { } bundle ? [bundle] : null;
        return res;
    }

    /// <summary>The loaded bundle that holds this asset.</summary>
    protected AssetBundle? FindBundle()
    {
        if (assetBundleName == null)
            return null;
        var bundle = ResMgr.S.GetAsset<AssetBundle>(assetBundleName);
        if (bundle == null)
            ReportMissingBundle();
        return bundle;
    }

    private void ReportMissingBundle() => Log.e("Failed to Load Asset, Not Find AssetBundleImage:{0}", assetBundleName);

    private IEnumerator LoadOverFrames()
    {
        if (FindBundle() is not { } bundle)
        {
            OnResLoadFaild();
            yield break;
        }

        HoldDependRes();
        yield return null;
        UnHoldDependRes();
        if (refCount > 0)
            LoadFrom(bundle);
        else
            OnResLoadFaild();
    }

    private bool LoadFrom(AssetBundle bundle) => EndLoad(() => bundle.Load(name), "Failed Load Asset:" + name);
}
