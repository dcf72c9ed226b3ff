using System.Linq;

namespace Ostrel;

/// <summary>One bundle in the catalogue.</summary>
public sealed class ABUnit(string name, string[]? depends, string? md5, int fileSize, long buildTime)
{
    /// <summary>The bundle's path below the bundle root.</summary>
    public string abName { get; } = name;

    /// <summary>The bundles that this one needs; null when there are none.</summary>
    public string[]? abDepends { get; } = depends is { Length: > 0 } ? depends : null;

    public string? md5 { get; } = md5;

    public long buildTime { get; } = buildTime;

    public int fileSize { get; } = fileSize;

    public override string ToString() =>
        $"ABName:{abName}<{md5}>-<{buildTime}>-<{fileSize}B>"
        + string.Concat((abDepends ?? []).Select(depend => $" #:{depend}"));
}
