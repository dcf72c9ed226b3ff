using System.Linq;

namespace Ostrel;

/// <summary>Follows every bundle with all of its assets.</summary>
public sealed class UILoaderStrategy : AbstractResLoaderStrategy
{
    public static UILoaderStrategy S { get; } = new();

    public override void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res) => QueueAssets(loader, res);

    public override void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res) => QueueAssets(loader, res);

    private static void QueueAssets(IResLoader loader, AssetBundleRes res)
    {
        foreach (string path in res.assetBundle?.AssetPaths.Reverse() ?? [])
            loader.Add2Load(PathHelper.FullAssetPath2Name(path), lastOrder: false);
    }
}
