namespace ZondraXAdSdk.Api;

/// <summary>The orientation in which a splash ad is shown.</summary>
public enum SplashOrientation
{
    Unspecified = 0,
    Portrait = 1,
    Landscape = 2,
}
