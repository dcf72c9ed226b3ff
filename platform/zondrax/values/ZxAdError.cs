/*
 * Carries a code and a message to the ad's listener; ZxAd sends NoFill when no accepted line item
 * fills.
 */
namespace Kestrow.Platform;

/// <summary>Why a load failed.</summary>
internal sealed record ZxAdError(int Code, string Message)
{
    public static readonly ZxAdError NoFill = new(3, "no fill");

    public int getCode() => Code;

    public string getMessage() => Message;
}
