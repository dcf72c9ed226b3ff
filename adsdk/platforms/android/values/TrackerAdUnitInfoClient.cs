/*
 * Splits an ad-unit report into its two parts, the ad unit and the creative's description. Each
 * call fetches the part from Java again and wraps it anew, and throws when the report is missing.
 */
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads an ad-unit report of the Android library.</summary>
public sealed class TrackerAdUnitInfoClient(JavaObject? trackerAdUnitInfo) : JavaValueClient, ITrackerAdUnitInfoClient
{
    private readonly JavaObject? mAdUnitInfo = trackerAdUnitInfo;

    private protected override JavaObject? JavaValue => mAdUnitInfo;

    public AdUnit GetAdUnit() => new(new AdUnitClient(Java.Call<JavaObject>("getAdUnit")));

    public AdContentInfo GetAdContentInfo() => new(new AdContentInfoClient(Java.Call<JavaObject>("getAdContentInfo")));
}
