namespace Ostrel;

/// <summary>A strategy that does nothing until it is overridden.</summary>
public abstract class AbstractResLoaderStrategy : IResLoaderStrategy
{
    public virtual void OnAllTaskFinish(IResLoader loader) { }

    public virtual void OnSyncLoadFinish(IResLoader loader, IRes res) { }

    public virtual void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res) { }

    public virtual void OnSyncLoadFinish(IResLoader loader, AssetRes res) { }

    public virtual void OnSyncLoadFinish(IResLoader loader, InternalRes res) { }

    public virtual void OnAsyncLoadFinish(IResLoader loader, IRes res) { }

    public virtual void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res) { }

    public virtual void OnAsyncLoadFinish(IResLoader loader, AssetRes res) { }

    public virtual void OnAsyncLoadFinish(IResLoader loader, InternalRes res) { }
}
