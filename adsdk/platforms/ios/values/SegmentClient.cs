using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads a segment of the iOS library, which keeps owning it.</summary>
public sealed class SegmentClient(nint segment) : ISegmentClient
{
    public string? GetId() => ZXADGetSegmentId(segment);

    public int GetPriority() => ZXADGetSegmentPriority(segment);

    public string? GetChannel() => ZXADGetSegmentChannel(segment);

    public string? GetCondition() => ZXADGetSegmentCondition(segment);
}
