/*
 * Reads the descriptive content of an ad, one getter for each value. Texts and the line item may
 * be null, so callers must check them; enums and numbers cannot be, so an implementation must
 * always pick some value.
 */
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="AdContentInfo"/>.</summary>
public interface IAdContentInfoClient
{
    LineItem? GetLineItem();

    string? GetTitle();

    string? GetSubTitle();

    string? GetBody();

    string? GetAdvertiser();

    string? GetCallToAction();

    string? GetPkgName();

    AdContentInfo.IsApp GetIsApp();

    AdContentInfo.ContentType GetContentType();

    AdContentInfo.RenderType GetRenderType();

    int GetAdMode();

    string? GetIconUrl();

    string? GetImageUrl();

    string? GetClickUrl();

    string? GetVideoUrl();

    int GetVideoDuration();

    string? GetRatinig();

    string? GetPrice();

    string? GetStore();
}
