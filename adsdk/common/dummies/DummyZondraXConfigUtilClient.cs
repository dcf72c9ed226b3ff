namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="Api.ZondraXConfigUtil"/> that does nothing and answers with empty values.</summary>
public sealed class DummyZondraXConfigUtilClient : IZondraXConfigUtilClient
{
    public string? GetAppId() => "";

    public string? GetAdUnitId(string? name) => "";

    public string? GetChannel() => "";

    public string? GetString(string? name) => "";
}
