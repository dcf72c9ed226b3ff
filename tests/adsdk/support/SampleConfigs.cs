using Tern.Android;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Tests;

internal static class SampleConfigs
{
    /// <summary>Two configurations, 11 and 12 on both platforms, with a null between them. The second defers.</summary>
    public static NetworkConfigs Create()
    {
        var configs = new NetworkConfigs();
        configs.AddConfig(new Config(11));
        configs.GetConfigList().Add(null);
        configs.AddConfig(new Config(99, new Config(12)));
        return configs;
    }

    private sealed class Config : NetworkConfig
    {
        public Config(int id, NetworkConfig? deferTo = null)
        {
            mAndroidObject = JavaObject.Wrap($"{id}");
            miOSPtr = id;
            mBaseClient = deferTo;
        }
    }
}
