using System;
using System.Collections;
using Tern.Assets;

namespace Ostrel;

/// <summary>One of the engine's built-in resources.</summary>
public sealed class InternalRes : BaseRes
{
    public const string PREFIX_KEY = "Resources/";

    public static InternalRes Allocate(string name) => AllocateNamed<InternalRes>(name);

    public static string Name2Path(string name) =>
        name.StartsWith(PREFIX_KEY, StringComparison.Ordinal) ? name[PREFIX_KEY.Length..] : name;

    public override bool LoadSync() => BeginLoad() && Load();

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

    private IEnumerator LoadOverFrames()
    {
        yield return null;
        Load();
    }

    private bool Load()
    {
        string path = Name2Path(name);
        return EndLoad(() => BuiltInResources.Load(path), "Failed to Load Asset From Resources:" + path);
    }
}
