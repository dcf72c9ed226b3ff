namespace SDKAdapter.ApplovinMax;

/// <summary>Why an ad did not load or show, in the words of the SDK and of the network behind it.</summary>
public sealed record MaxError(MaxErrorCode Code, string Message = "")
{
    public string FailureInfo { get; init; } = "";

    public int NetworkCode { get; init; }

    public string NetworkMessage { get; init; } = "";
}
