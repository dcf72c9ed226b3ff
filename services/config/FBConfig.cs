namespace Ostrel;

/// <summary>The links and pictures with which the social network presents the application.</summary>
public sealed class FBConfig
{
    public string appLinkAndroid = "";
    public string appLinkiOS = "";
    public string previewImageAndroid = "";
    public string previewImageiOS = "";
    public string shareLink = "";
}
