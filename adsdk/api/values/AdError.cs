/*
 * Pairs an error code with a message, both read from the platform client on request; a view with
 * no SDK object behind it prints as the empty text, not as code 0.
 */
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>Why an ad did not load.</summary>
public sealed class AdError(IAdErrorClient client) : SdkValue<IAdErrorClient>(client)
{
    /// <summary>
    /// Zero is a real error here, so it cannot serve as a sign of success.
    /// </summary>
    public const int ERROR_CODE_INTERNAL_ERROR = 0;
    public const int ERROR_CODE_INVALID_REQUEST = 1;
    public const int ERROR_CODE_NETWORK_ERROR = 2;
    public const int ERROR_CODE_NO_FILL = 3;
    public const int ERROR_CODE_TIMEOUT = 4;

    /// <summary>One of the <c>ERROR_CODE</c> constants.</summary>
    public int GetCode() => mClient.GetCode();

    public string? GetMessage() => mClient.GetMessage();

    private protected override string Describe() =>
        $"ErrorCode is [{GetCode()}], Message is {GetMessage()}";
}
