/*
 * Exposes the fields of one Java creative description, asking the Java object again on each call
 * and caching nothing. The getters go through the inherited Java property, which throws
 * InvalidOperationException when there is no object, so check IsMissing first. Java methods are
 * named by strings that the compiler can't check: a wrong name shows only when the getter runs.
 */
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads the description of a creative of the Android library.</summary>
public sealed class AdContentInfoClient(JavaObject? adContentInfo) : JavaValueClient, IAdContentInfoClient
{
    private readonly JavaObject? mContentInfo = adContentInfo;

    private protected override JavaObject? JavaValue => mContentInfo;

    /// <summary>
    /// Wraps the result without reading it, so a missing line item shows only when the wrapper is
    /// used.
    /// </summary>
    public LineItem GetLineItem() => new(new LineItemClient(Java.Call<JavaObject>("getLineItem")));

    public string? GetTitle() => Java.Call<string>("getTitle");

    public string? GetSubTitle() => Java.Call<string>("getSubTitle");

    public string? GetBody() => Java.Call<string>("getBody");

    public string? GetAdvertiser() => Java.Call<string>("getAdvertiser");

    public string? GetCallToAction() => Java.Call<string>("getCallToAction");

    public string? GetPkgName() => Java.Call<string>("getPkgName");

    /// <summary>
    /// Casts the Java constant's position to the C# enum, so both enums must keep the same order.
    /// Ordinal 1, for example, becomes the C# member with the value 1. The cast does not check the
    /// range.
    /// </summary>
    public AdContentInfo.IsApp GetIsApp() => (AdContentInfo.IsApp)Java.CallObject("getIsApp").Call<int>("ordinal");

    public AdContentInfo.ContentType GetContentType() =>
        (AdContentInfo.ContentType)Java.CallObject("getContentType").Call<int>("ordinal");

    public AdContentInfo.RenderType GetRenderType() =>
        (AdContentInfo.RenderType)Java.CallObject("getRenderType").Call<int>("ordinal");

    public int GetAdMode() => Java.Call<int>("getAdMode");

    public string? GetIconUrl() => Java.Call<string>("getIconUrl");

    public string? GetImageUrl() => Java.Call<string>("getImageUrl");

    public string? GetClickUrl() => Java.Call<string>("getClickUrl");

    public string? GetVideoUrl() => Java.Call<string>("getVideoUrl");

    public int GetVideoDuration() => Java.Call<int>("getVideoDuration");

    public string? GetRatinig() => Java.Call<string>("getRatinig");

    public string? GetPrice() => Java.Call<string>("getPrice");

    public string? GetStore() => Java.Call<string>("getStore");
}
