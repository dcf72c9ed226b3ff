namespace ZondraXAdSdk.Api;

/// <summary>The user's permission to be tracked. Only iOS asks for it, so here it stays undetermined.</summary>
public static class ATTrackingManager
{
    /// <summary>Told the outcome of a request.</summary>
    public interface ATTrackingAuthorizationListener
    {
        void OnCompletion(ATTrackingAuthorizationStatus status);
    }

    public static ATTrackingAuthorizationStatus TrackingAuthorizationStatus() =>
        ATTrackingAuthorizationStatus.NotDetermined;

    public static void RequestTrackingAuthorization(ATTrackingAuthorizationListener? listener) =>
        listener?.OnCompletion(TrackingAuthorizationStatus());
}
