/*
 * Answers each getter with a fresh call into the iOS library on the one pointer it was given.
 * Nothing is cached, so the pointer must stay valid for as long as this object is read. Strings
 * and numbers pass through as they come, the line item is wrapped in its own client, and three
 * codes are cast to enums.
 */
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads the description of a creative of the iOS library, which keeps owning it.</summary>
public sealed class AdContentInfoClient(nint adContentInfo) : IAdContentInfoClient
{
    private readonly nint mContentInfo = adContentInfo;

    /// <summary>
    /// Makes a new wrapper at each call, so compare line items by their values and not by
    /// reference.
    /// </summary>
    public LineItem GetLineItem() => new(new LineItemClient(ZXADGetAdContentInfoLineItem(mContentInfo)));

    public string? GetTitle() => ZXADGetAdContentInfoTitle(mContentInfo);

    public string? GetSubTitle() => ZXADGetAdContentInfoSubTitle(mContentInfo);

    public string? GetBody() => ZXADGetAdContentInfoBody(mContentInfo);

    public string? GetAdvertiser() => ZXADGetAdContentInfoAdvertiser(mContentInfo);

    public string? GetCallToAction() => ZXADGetAdContentInfoCallToAction(mContentInfo);

    /// <summary>Apps have no package name on iOS.</summary>
    public string GetPkgName() => "";

    /// <summary>
    /// The cast checks no range: a code without a member in the enum comes through as an unnamed
    /// value, so a switch over it needs a default. The two casts below behave the same.
    /// </summary>
    public AdContentInfo.IsApp GetIsApp() => (AdContentInfo.IsApp)ZXADGetAdContentInfoIsApp(mContentInfo);

    public AdContentInfo.ContentType GetContentType() =>
        (AdContentInfo.ContentType)ZXADGetAdContentInfoContentType(mContentInfo);

    public AdContentInfo.RenderType GetRenderType() =>
        (AdContentInfo.RenderType)ZXADGetAdContentInfoRenderType(mContentInfo);

    public int GetAdMode() => ZXADGetAdContentInfoAdMode(mContentInfo);

    public string? GetIconUrl() => ZXADGetAdContentInfoIconUrl(mContentInfo);

    public string? GetImageUrl() => ZXADGetAdContentInfoImageUrl(mContentInfo);

    public string? GetClickUrl() => ZXADGetAdContentInfoClickUrl(mContentInfo);

    public string? GetVideoUrl() => ZXADGetAdContentInfoVideoUrl(mContentInfo);

    public int GetVideoDuration() => ZXADGetAdContentInfoVideoDuration(mContentInfo);

    public string? GetRatinig() => ZXADGetAdContentInfoRating(mContentInfo);

    public string? GetPrice() => ZXADGetAdContentInfoPrice(mContentInfo);

    public string? GetStore() => ZXADGetAdContentInfoStore(mContentInfo);
}
