/*
 * Reads the code and message of a load error from its Java object on demand; without an object
 * both getters throw, while IsMissing still answers.
 */
using Tern.Android;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads a load error of the Android library.</summary>
public sealed class AdErrorClient(JavaObject? adError) : JavaValueClient, IAdErrorClient
{
    private readonly JavaObject? mAdError = adError;

    private protected override JavaObject? JavaValue => mAdError;

    public int GetCode() => Java.Call<int>("getCode");

    public string? GetMessage() => Java.Call<string>("getMessage");
}
