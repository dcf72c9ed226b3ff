using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>A load error, as the iOS library's callback gave it.</summary>
public sealed class AdErrorClient(int errorCode, string? errorMessage) : IAdErrorClient
{
    private readonly int mErrorCode = errorCode;
    private readonly string? mErrorMessage = errorMessage;

    public int GetCode() => mErrorCode;

    public string? GetMessage() => mErrorMessage;
}
