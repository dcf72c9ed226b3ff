using Tern.Android;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads a load error of the Android library.</summary>
public sealed class AdErrorClient(JavaObject? adError) : JavaValueClient(adError), IAdErrorClient
{
    public int GetCode() => Java.Call<int>("getCode");

    public string? GetMessage() => Java.Call<string>("getMessage");
}
