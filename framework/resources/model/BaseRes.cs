using Tern;
using Tern.Assets;

namespace Ostrel;

/// <summary>A resource whose asset comes from the engine's own loaders: from a bundle or the built-in resources.</summary>
public abstract class BaseRes : AbstractRes
{
    // A template is only forgotten: its copies live on. Any other asset leaves the engine's caches, which destroys
    // nothing that scene objects still use; the next load makes it anew.
    protected override void OnReleaseRes()
    {
        if (asset.IsAlive() && asset.GetType() != typeof(SceneObject))
            BuiltInResources.UnloadAsset(asset);
        asset = null;
    }
}
