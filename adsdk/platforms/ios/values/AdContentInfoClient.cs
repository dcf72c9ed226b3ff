using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads the description of a creative of the iOS library, which keeps owning it.</summary>
public sealed class AdContentInfoClient(nint adContentInfo) : IAdContentInfoClient
{
    public LineItem GetLineItem() => new(new LineItemClient(ZXADGetAdContentInfoLineItem(adContentInfo)));

    public string? GetTitle() => ZXADGetAdContentInfoTitle(adContentInfo);

    public string? GetSubTitle() => ZXADGetAdContentInfoSubTitle(adContentInfo);

    public string? GetBody() => ZXADGetAdContentInfoBody(adContentInfo);

    public string? GetAdvertiser() => ZXADGetAdContentInfoAdvertiser(adContentInfo);

    public string? GetCallToAction() => ZXADGetAdContentInfoCallToAction(adContentInfo);

    /// <summary>Apps have no package name on iOS.</summary>
    public string GetPkgName() => "";

    public AdContentInfo.IsApp GetIsApp() => (AdContentInfo.IsApp)ZXADGetAdContentInfoIsApp(adContentInfo);

    public AdContentInfo.ContentType GetContentType() =>
        (AdContentInfo.ContentType)ZXADGetAdContentInfoContentType(adContentInfo);

    public AdContentInfo.RenderType GetRenderType() =>
        (AdContentInfo.RenderType)ZXADGetAdContentInfoRenderType(adContentInfo);

    public int GetAdMode() => ZXADGetAdContentInfoAdMode(adContentInfo);

    public string? GetIconUrl() => ZXADGetAdContentInfoIconUrl(adContentInfo);

    public string? GetImageUrl() => ZXADGetAdContentInfoImageUrl(adContentInfo);

    public string? GetClickUrl() => ZXADGetAdContentInfoClickUrl(adContentInfo);

    public string? GetVideoUrl() => ZXADGetAdContentInfoVideoUrl(adContentInfo);

    public int GetVideoDuration() => ZXADGetAdContentInfoVideoDuration(adContentInfo);

    public string? GetRatinig() => ZXADGetAdContentInfoRating(adContentInfo);

    public string? GetPrice() => ZXADGetAdContentInfoPrice(adContentInfo);

    public string? GetStore() => ZXADGetAdContentInfoStore(adContentInfo);
}
