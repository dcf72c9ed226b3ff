namespace Ostrel.Ads.Tests;

/// <summary>A native view that takes its ads from a <see cref="NativeSource"/>.</summary>
public sealed class SourcedView : NativeAdView
{
    public NativeSource? Source;

    protected override INativeAdHandler? FindHandler(string id) => Source;
}
