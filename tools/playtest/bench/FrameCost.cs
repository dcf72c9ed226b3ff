using Kestrow.Desktop;

namespace Kestrow.Playtest;

/// <summary>What one frame took.</summary>
/// <param name="IsRunning">Whether the human was between stations.</param>
public readonly record struct FrameCost(double Ms, double UpdateMs, long Bytes, RenderStats Stats, bool IsRunning);
