/*
 * Presents the creative of a served ad as typed getters over a platform client. SdkValue supplies
 * the client field and a ToString that calls Describe unless the SDK had no object. The nested
 * enums name the answers to three of the getters, and their numbers are part of the contract with
 * whatever casts integers to them.
 */
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>The creative of a served ad: its texts, media and store details.</summary>
public sealed class AdContentInfo(IAdContentInfoClient client) : SdkValue<IAdContentInfoClient>(client)
{
    /// <summary>Whether the ad is for an app.</summary>
    public enum IsApp
    {
        /// <summary>
        /// Zero means yes here, while it is the unknown value in the two enums below. An unset
        /// IsApp therefore reads as YES, so code that has no answer must set the unknown value, 2,
        /// explicitly.
        /// </summary>
        YES = 0,
        NO = 1,
        UNkNOWN = 2,
    }

    /// <summary>The kind of media.</summary>
    public enum ContentType
    {
        /// <summary>
        /// The numbers are explicit, so reordering the names is harmless, but renumbering changes
        /// what a cast yields: 5 becomes VIDEO.
        /// </summary>
        UNKNOWN = 0,
        LARGE_IMAGE = 1,
        SMALL_IMAGE = 2,
        SMALL_IMAGE_VERTICAL = 3,
        GROUP_IMAGE = 4,
        VIDEO = 5,
    }

    /// <summary>Whether the app lays the ad out or the network's template does.</summary>
    public enum RenderType
    {
        UNkNOWN = 0,
        CUSTOM = 1,
        EXPRESS = 2,
    }

    public LineItem? GetLineItem() => mClient.GetLineItem();

    public string? GetTitle() => mClient.GetTitle();

    public string? GetSubTitle() => mClient.GetSubTitle();

    public string? GetBody() => mClient.GetBody();

    public string? GetAdvertiser() => mClient.GetAdvertiser();

    public string? GetCallToAction() => mClient.GetCallToAction();

    public string? GetPkgName() => mClient.GetPkgName();

    public IsApp GetIsApp() => mClient.GetIsApp();

    public ContentType GetContentType() => mClient.GetContentType();

    public RenderType GetRenderType() => mClient.GetRenderType();

    public int GetAdMode() => mClient.GetAdMode();

    public string? GetIconUrl() => mClient.GetIconUrl();

    public string? GetImageUrl() => mClient.GetImageUrl();

    public string? GetClickUrl() => mClient.GetClickUrl();

    public string? GetVideoUrl() => mClient.GetVideoUrl();

    /// <summary>In milliseconds.</summary>
    public int GetVideoDuration() => mClient.GetVideoDuration();

    /// <summary>The rating, spelled as the Android library spells it.</summary>
    public string? GetRatinig() => mClient.GetRatinig();

    public string? GetPrice() => mClient.GetPrice();

    public string? GetStore() => mClient.GetStore();

    /// <summary>
    /// Prints each getter's answer except the line item, which TrackerInfo prints beside this text.
    /// A null string leaves its label with nothing after it.
    /// </summary>
    private protected override string Describe() =>
        $"Title: {GetTitle()}, SubTitle: {GetSubTitle()}, Body: {GetBody()}, Advertiser: {GetAdvertiser()}"
        + $", CallToAction: {GetCallToAction()}, PkgName: {GetPkgName()}, IsApp: {GetIsApp()}"
        + $", ContentType: {GetContentType()}, RenderType: {GetRenderType()}, AdMode: {GetAdMode()}"
        + $", IconUrl: {GetIconUrl()}, ImageUrl: {GetImageUrl()}, ClickUrl: {GetClickUrl()}"
        + $", VideoUrl: {GetVideoUrl()}, VideoDuration: {GetVideoDuration()}ms"
        + $", Rating: {GetRatinig()}, Price: {GetPrice()}, Store: {GetStore()}";
}
