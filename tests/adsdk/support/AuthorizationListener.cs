/*
 * Keeps the last tracking authorization status it is handed, null until then, for a test to check.
 */
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Tests;

internal sealed class AuthorizationListener : ATTrackingManager.ATTrackingAuthorizationListener
{
    public ATTrackingAuthorizationStatus? Status { get; private set; }

    public void OnCompletion(ATTrackingAuthorizationStatus status) => Status = status;
}
