namespace Ostrel;

/// <summary>How far the connection to the social network has come. The values are compared by their order.</summary>
public enum SocialState
{
    UnInit = 0,
    Error = 1,
    Init = 4,
    Logining = 8,
    Logined = 16,
    AskPublishPermissioning = 32,
    PublishPermission = 64,
}
