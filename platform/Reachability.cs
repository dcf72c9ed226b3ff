using System;
using System.Linq;
using System.Net.NetworkInformation;
using Ostrel;

namespace Kestrow.Platform;

/// <summary>The stand-ins need no network, so the machine's own matters only once a setting names a server.</summary>
public static class Reachability
{
    public static bool IsReachable() => !NamesRemoteServer(AppConfig.S) || NetworkInterface.GetIsNetworkAvailable();

    public static bool NamesRemoteServer(AppConfig? config) =>
        config != null
        && new[] { config.cloudUrl, config.serverIp, config.websocketUri, config.KvsServerIp, config.resUpdateServer }
            .Any(IsRemote);

    private static bool IsRemote(string? address) =>
        !string.IsNullOrWhiteSpace(address)
        && Uri.TryCreate(address.Contains("://") ? address : $"http://{address}", UriKind.Absolute, out var uri)
        && !uri.IsLoopback;
}
