namespace QuendleSDK.Platforms;

/// <summary>Chooses the platform's client. It is always Android, whose bridge the desktop has too.</summary>
public static class ClientFactory
{
    public static IQuendleSDKClient GetQuendleSDKClient() => new QuendleSDKAndroidClient();
}
