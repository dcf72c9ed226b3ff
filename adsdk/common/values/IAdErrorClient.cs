namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="Api.AdError"/>.</summary>
public interface IAdErrorClient
{
    int GetCode();

    string? GetMessage();
}
