/*
 * Holds the texts, links and kinds of a creative, set at creation and read through Java-style
 * getters. Texts left unset read as null and numbers as 0. The link back to the line item is not
 * given by the creator: ZxLineItem sets it when the content is assigned to it.
 */
namespace Kestrow.Platform;

/// <summary>The creative of a line item. Its kinds are the ordinals of the Java enumerations.</summary>
public sealed class ZxAdContent
{
    public string? Title { get; init; }

    public string? SubTitle { get; init; }

    public string? Body { get; init; }

    public string? Advertiser { get; init; }

    public string? CallToAction { get; init; }

    public string? PkgName { get; init; }

    public string? IconUrl { get; init; }

    public string? ImageUrl { get; init; }

    public string? ClickUrl { get; init; }

    public string? VideoUrl { get; init; }

    public string? Rating { get; init; }

    public string? Price { get; init; }

    public string? Store { get; init; }

    public int AdMode { get; init; }

    public int VideoDuration { get; init; }

    public int IsApp { get; init; }

    public int ContentType { get; init; }

    public int RenderType { get; init; }

    /// <summary>
    /// Points to the item that took this content last. If one content is given to two items, both
    /// hold it, but getLineItem returns the second.
    /// </summary>
    internal ZxLineItem? LineItem { get; set; }

    public ZxLineItem? getLineItem() => LineItem;

    public string? getTitle() => Title;

    public string? getSubTitle() => SubTitle;

    public string? getBody() => Body;

    public string? getAdvertiser() => Advertiser;

    public string? getCallToAction() => CallToAction;

    public string? getPkgName() => PkgName;

    public string? getIconUrl() => IconUrl;

    public string? getImageUrl() => ImageUrl;

    public string? getClickUrl() => ClickUrl;

    public string? getVideoUrl() => VideoUrl;

    public string? getRatinig() => Rating;

    public string? getPrice() => Price;

    public string? getStore() => Store;

    public int getAdMode() => AdMode;

    public int getVideoDuration() => VideoDuration;

    /// <summary>
    /// Wrapped because the caller asks an enumeration constant for its ordinal: with IsApp at 1,
    /// getIsApp().ordinal() gives 1. The ad mode and the video duration are returned as plain
    /// numbers instead.
    /// </summary>
    public Constant getIsApp() => new(IsApp);

    public Constant getContentType() => new(ContentType);

    public Constant getRenderType() => new(RenderType);

    /// <summary>A constant of a Java enumeration.</summary>
    public sealed class Constant(int index)
    {
        public int ordinal() => index;
    }
}
