namespace ZondraXAdSdk.Api;

/// <summary>Implemented by the app to keep line items out. The SDK asks on its own thread.</summary>
public interface LineItemFilter
{
    bool Accept(LineItem lineItem);
}
