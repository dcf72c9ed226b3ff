namespace ZondraXAdSdk.Api;

/// <summary>Whether the user lets the app track them.</summary>
public enum ATTrackingAuthorizationStatus
{
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
