/*
 * Collects the names of views in a chain of calls and prints them in the order added. One object
 * is both builder and result: Builder creates it, each add method appends a name and returns it,
 * and build hands back the same object. ZxNativeLayout prints it as part of its own text.
 */
using System.Collections.Generic;

namespace Kestrow.Platform;

/// <summary>The views of a native ad that respond to a touch, and their own builder.</summary>
internal sealed class ZxInteractiveArea
{
    private readonly List<string> m_Views = [];

    public static ZxInteractiveArea Builder() => new();

    public ZxInteractiveArea addTitle() => Add("Title");

    public ZxInteractiveArea addSubTitle() => Add("SubTitle");

    public ZxInteractiveArea addBody() => Add("Body");

    public ZxInteractiveArea addAdvertiser() => Add("Advertiser");

    public ZxInteractiveArea addCallToAction() => Add("CallToAction");

    public ZxInteractiveArea addIconLayout() => Add("IconLayout");

    public ZxInteractiveArea addMediaViewLayout() => Add("MediaViewLayout");

    public ZxInteractiveArea addAdChoicesLayout() => Add("AdChoicesLayout");

    public ZxInteractiveArea addRatingBar() => Add("RatingBar");

    public ZxInteractiveArea addRatingTextView() => Add("RatingTextView");

    public ZxInteractiveArea addPrice() => Add("Price");

    public ZxInteractiveArea addStore() => Add("Store");

    public ZxInteractiveArea addRootLayout() => Add("RootLayout");

    public ZxInteractiveArea addCustomView() => Add("CustomView");

    /// <summary>
    /// Makes no copy, so an add call after build still changes the area already handed out.
    /// </summary>
    public ZxInteractiveArea build() => this;

    /// <summary>
    /// Adding the title and then the body prints "Title Body". A view added twice is printed twice.
    /// </summary>
    public override string ToString() => string.Join(' ', m_Views);

    private ZxInteractiveArea Add(string view)
    {
        m_Views.Add(view);
        return this;
    }
}
