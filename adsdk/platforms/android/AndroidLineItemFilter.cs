using Tern.Android;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Lets the Android library ask a filter of the app.</summary>
public sealed class AndroidLineItemFilter(LineItemFilter filter) : JavaProxy(Utils.LineItemFilterClassName)
{
    private readonly LineItemFilter mLineItemFilter = filter;

    public bool accept(JavaObject? lineItem) => mLineItemFilter.Accept(new LineItem(new LineItemClient(lineItem)));
}
