using System.Collections.Generic;

namespace Kestrow.Platform;

/// <summary>A list of network configurations, and its own builder.</summary>
internal sealed class ZxNetworkConfigs
{
    private readonly List<object?> m_Configs = [];

    public static ZxNetworkConfigs Builder() => new();

    public void addConfig(object? config) => m_Configs.Add(config);

    public ZxNetworkConfigs build() => this;

    public override string ToString() => $"[{string.Join(", ", m_Configs)}]";
}
