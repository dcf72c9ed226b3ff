/*
 * Splits a line-item report into its line item and its creative's description. Both are fetched
 * anew and wrapped on each call; a report without a Java object makes both getters throw.
 */
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads a line-item report of the Android library.</summary>
public sealed class TrackerInfoClient(JavaObject? trackerInfo) : JavaValueClient, ITrackerInfoClient
{
    private readonly JavaObject? mTrackerInfo = trackerInfo;

    private protected override JavaObject? JavaValue => mTrackerInfo;

    public LineItem GetLineItem() => new(new LineItemClient(Java.Call<JavaObject>("getLineItem")));

    public AdContentInfo GetAdContentInfo() => new(new AdContentInfoClient(Java.Call<JavaObject>("getAdContentInfo")));
}
