using System;
using System.Collections;
using Tern;
using Tern.Assets;

namespace Ostrel;

/// <summary>One of the engine's built-in resources.</summary>
public sealed class InternalRes : BaseRes
{
    public const string PREFIX_KEY = "Resources/";

    private AssetRequest<EngineObject>? m_ResourceRequest;

    public static InternalRes Allocate(string name) => AllocateNamed<InternalRes>(name);

    public static string Name2Path(string name) =>
        name.StartsWith(PREFIX_KEY, StringComparison.Ordinal) ? name[PREFIX_KEY.Length..] : name;

    public override bool LoadSync()
    {
        if (!BeginLoad())
            return false;
        string path = Name2Path(name);
        return EndLoad(() => BuiltInResources.Load(path), "Failed to Load Asset From Resources:" + path);
    }

    public override void LoadAsync()
    {
        if (BeginLoad())
            ResMgr.S.PostIEnumeratorTask(this);
    }

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override void Recycle2Cache() => ObjectPool<InternalRes>.S.Recycle(this);

    public override IEnumerator StartIEnumeratorTask(Action finishCallback) =>
        RunLoad(LoadOverFrames(), finishCallback);

    protected override float CalculateProgress() => m_ResourceRequest?.Progress ?? 0;

    private IEnumerator LoadOverFrames()
    {
        var request = m_ResourceRequest = BuiltInResources.LoadAsync(Name2Path(name));
        yield return request;
        m_ResourceRequest = null;
        if (!request.IsDone)
        {
            Log.e("Failed to Load Resources:{0}", name);
            OnResLoadFaild();
            yield break;
        }
        // A missing resource fails rather than being ready without an asset, as it does when loaded at once.
        EndLoad(() => request.Asset, "Failed to Load Asset From Resources:" + Name2Path(name));
    }
}
