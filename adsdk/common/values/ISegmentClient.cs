namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="Api.Segment"/>.</summary>
public interface ISegmentClient
{
    string? GetId();

    int GetPriority();

    string? GetChannel();

    string? GetCondition();
}
