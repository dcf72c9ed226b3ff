using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>
/// A group of users: either a view of the SDK's segment, or one that the app makes to name its channel.
/// </summary>
public sealed class Segment
{
    private string? mChannel;

    public Segment()
    {
    }

    public Segment(ISegmentClient client) => Client = client;

    /// <summary>Null in a segment that the app made.</summary>
    public ISegmentClient? Client { get; }

    public string? GetId() => Client?.GetId();

    public int GetPriority() => Client?.GetPriority() ?? 0;

    public string? GetCondition() => Client?.GetCondition();

    public void SetChannel(string? channel) => mChannel = channel;

    /// <summary>The channel that the app set, or else the SDK's.</summary>
    public string? GetChannel()
    {
        if (!string.IsNullOrEmpty(mChannel))
            return mChannel;

        return Client is null ? "" : Client.GetChannel();
    }

    public override string ToString() =>
        Client is IValueClient { IsMissing: true }
            ? ""
            : $"Id: {GetId()}, Priority: {GetPriority()}, Channel: {GetChannel()}, Condition: {GetCondition()}";
}
