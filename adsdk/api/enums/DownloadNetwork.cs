namespace ZondraXAdSdk.Api;

/// <summary>The connections on which a download that an ad starts needs the user's confirmation.</summary>
public enum DownloadNetwork
{
    NONE = 1,
    ALL = 2,
    WIFI = 3,
    MOBILE = 4,
}
