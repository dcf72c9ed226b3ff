namespace Ostrel;

/// <summary>The part of the Firebase services that differs by platform.</summary>
public interface IFirebaseAdapter : ISDKAdapter
{
    /// <summary>Tells the host application that the attribution data has arrived.</summary>
    void AfInitSuccessEvent();
}
