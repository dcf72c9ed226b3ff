namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="Api.ZondraXConfigUtil"/>.</summary>
public interface IZondraXConfigUtilClient
{
    string? GetAppId();

    string? GetAdUnitId(string? name);

    string? GetChannel();

    string? GetString(string? name);
}
