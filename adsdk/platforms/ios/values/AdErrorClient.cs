using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>A load error, as the iOS library's callback gave it.</summary>
public sealed class AdErrorClient(int errorCode, string? errorMessage) : IAdErrorClient
{
    public int GetCode() => errorCode;

    public string? GetMessage() => errorMessage;
}
