/*
 * Reads a segment's id, priority, channel and condition from Java, one call per getter; a client
 * without an object throws on these reads, so test IsMissing before them.
 */
using Tern.Android;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads a segment of the Android library.</summary>
public sealed class SegmentClient(JavaObject? segment) : JavaValueClient, ISegmentClient
{
    private readonly JavaObject? mSegment = segment;

    private protected override JavaObject? JavaValue => mSegment;

    public string? GetId() => Java.Call<string>("getId");

    public int GetPriority() => Java.Call<int>("getPriority");

    public string? GetChannel() => Java.Call<string>("getChannel");

    public string? GetCondition() => Java.Call<string>("getCondition");
}
