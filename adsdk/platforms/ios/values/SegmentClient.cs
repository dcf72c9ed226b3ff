using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads a segment of the iOS library, which keeps owning it.</summary>
public sealed class SegmentClient(nint segment) : ISegmentClient
{
    private readonly nint mSegment = segment;

    public string? GetId() => ZXADGetSegmentId(mSegment);

    public int GetPriority() => ZXADGetSegmentPriority(mSegment);

    public string? GetChannel() => ZXADGetSegmentChannel(mSegment);

    public string? GetCondition() => ZXADGetSegmentCondition(mSegment);
}
