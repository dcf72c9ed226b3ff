using Tern;

namespace Ostrel;

/// <summary>Where updated bundles would come from. Empty while nothing updates them.</summary>
public static class ResUpdateConfig
{
    public static string RES_WEB_URL = "";
    public static string ZIP_WEB_URL = "";

    static ResUpdateConfig() => StaticState.OnReset(() => RES_WEB_URL = ZIP_WEB_URL = "");
}
