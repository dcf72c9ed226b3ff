using System.Collections.Generic;

namespace ZondraXAdSdk.Api;

/// <summary>Per-network configurations, in the order in which the SDK is given them.</summary>
public sealed class NetworkConfigs
{
    private readonly List<NetworkConfig?> mConfigList = [];

    public void AddConfig(NetworkConfig? config)
    {
        if (config is not null)
            mConfigList.Add(config);
    }

    /// <summary>The list itself, not a copy.</summary>
    public List<NetworkConfig?> GetConfigList() => mConfigList;
}
