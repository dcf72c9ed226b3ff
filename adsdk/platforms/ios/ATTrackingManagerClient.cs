/*
 * Passes the tracking permission status and request to iOS, and hands the native answer to the
 * listener kept in the single instance.
 */
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Asks iOS for the user's permission to be tracked.</summary>
public sealed class ATTrackingManagerClient
{
    private static readonly ProcessWide<ATTrackingManagerClient> sInstance =
        new(() => new ATTrackingManagerClient());

    /// <summary>
    /// Held in a static field because native code keeps only a function pointer, which does not
    /// stop the garbage collector from taking the delegate. Without a listener the answer is
    /// dropped.
    /// </summary>
    private static readonly ZXADATTrackingAuthorizationCallback ATTrackingAuthorizationCallback =
        status => Instance.mAuthorizationListener?.OnCompletion((ATTrackingAuthorizationStatus)status);

    private ATTrackingManager.ATTrackingAuthorizationListener? mAuthorizationListener;

    private ATTrackingManagerClient()
    {
    }

    public static ATTrackingManagerClient Instance => sInstance.Value;

    public ATTrackingAuthorizationStatus TrackingAuthorizationStatus() =>
        (ATTrackingAuthorizationStatus)ZXADTrackingAuthorizationStatus();

    public void RequestTrackingAuthorization(ATTrackingManager.ATTrackingAuthorizationListener? listener)
    {
        // Stored before the request, so that the callback finds it however soon it comes.
        mAuthorizationListener = listener;
        ZXADRequestTrackingAuthorization(ATTrackingAuthorizationCallback);
    }
}
