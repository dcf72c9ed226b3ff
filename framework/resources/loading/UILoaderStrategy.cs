/*
 * Queues the assets of a bundle once the loader reports it loaded, synchronously or not; the
 * callbacks for other resources do nothing.
 */
using System.Linq;

namespace Ostrel;

/// <summary>Follows every bundle with all of its assets.</summary>
public sealed class UILoaderStrategy : TSingleton<UILoaderStrategy>, IResLoaderStrategy
{
    public void OnAllTaskFinish(IResLoader loader) { }

    public void OnSyncLoadFinish(IResLoader loader, IRes res) { }

    /// <summary>
    /// Overloads are picked by compile-time type: a bundle passed as IRes lands in the empty
    /// callback above and queues nothing.
    /// </summary>
    public void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res) => QueueAssets(loader, res);

    public void OnSyncLoadFinish(IResLoader loader, AssetRes res) { }

    public void OnSyncLoadFinish(IResLoader loader, InternalRes res) { }

    public void OnAsyncLoadFinish(IResLoader loader, IRes res) { }

    public void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res) => QueueAssets(loader, res);

    public void OnAsyncLoadFinish(IResLoader loader, AssetRes res) { }

    public void OnAsyncLoadFinish(IResLoader loader, InternalRes res) { }

    private static void QueueAssets(IResLoader loader, AssetBundleRes res)
    {
        // A resource without a bundle gives an empty sequence, so nothing is queued.
        foreach (string path in res.assetBundle?.AssetPaths.Reverse() ?? [])
            loader.Add2Load(PathHelper.FullAssetPath2Name(path), lastOrder: false);
    }
}
