namespace Ostrel;

/// <summary>Where updated bundles would come from.</summary>
public static class ResUpdateConfig
{
    public const string RES_WEB_URL = "";
    public const string ZIP_WEB_URL = "";
}
