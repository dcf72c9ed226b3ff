namespace Ostrel;

/// <summary>The social section of <see cref="SDKConfig"/>.</summary>
public sealed class SocialConfig
{
    public bool isEnable = true;
    public FBConfig fbConfig = new();
}
