using System.Collections.Generic;

namespace Kestrow.Platform;

/// <summary>The configuration that is packaged with the library. Only the channel is set to begin with.</summary>
public sealed class ZxConfig
{
    public string? AppId { get; set; }

    public string? Channel { get; set; } = "desktop";

    public Dictionary<string, string> AdUnitIds { get; } = [];

    public Dictionary<string, string> Strings { get; } = [];

    public string? getAppId(object activity) => AppId;

    public string? getChannel(object activity) => Channel;

    public string? getAdUnitId(object activity, string? name) => AdUnitIds.GetValueOrDefault(name ?? "");

    public string? getString(object activity, string? name) => Strings.GetValueOrDefault(name ?? "");
}
