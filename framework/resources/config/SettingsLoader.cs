using Tern.Assets;

namespace Ostrel;

/// <summary>Loads settings by resource name.</summary>
public static class SettingsLoader
{
    /// <summary>The caller's own copy of the settings, or null when there are none.</summary>
    public static T? LoadCopy<T>(string loaderName, string resName) where T : SettingsAsset
    {
        BuiltInResources.DeclareSettings<T>(InternalRes.Name2Path(resName));
        var loader = ResLoader.Allocate(loaderName);
        var copy = loader.LoadSync(resName) is T settings ? SettingsAsset.CopyOf(settings) : null;
        loader.Recycle2Cache();
        return copy;
    }
}
