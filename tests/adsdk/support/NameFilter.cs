using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Tests;

/// <summary>Keeps out the line item of one name.</summary>
internal sealed class NameFilter(string refused) : LineItemFilter
{
    public bool Accept(LineItem lineItem) => lineItem.GetName() != refused;
}
