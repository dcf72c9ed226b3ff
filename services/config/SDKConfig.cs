using Tern;
using Tern.Assets;

namespace Ostrel;

/// <summary>The application's store identities, and a section of settings for each outside service.</summary>
public sealed class SDKConfig : SettingsAsset
{
    public const string ResName = "Resources/Config/SDKConfig";

    public string bundleIDIos = "";
    public string bundleIDAndroid = "";
    public string iosAppID = "";
    public string channelID = "";
    public DataAnalysisConfig dataAnalysisConfig = new();
    public AdsConfig adsConfig = new();
    public SocialConfig socialConfig = new();
    public AccountConfig accountConfig = new();
    public FirebaseConfig firebaseConfig = new();

    private static SDKConfig? s_Instance;

    static SDKConfig() => StaticState.OnReset(() => s_Instance = null);

    /// <summary>A copy of the shipped settings. Null despite its type while they cannot be loaded.</summary>
    public static SDKConfig S => s_Instance.IsAlive() ? s_Instance : LoadInstance()!;

    public string bundleID => bundleIDAndroid;

    /// <summary>Makes a fresh copy of the shipped settings the one that everybody reads.</summary>
    public static SDKConfig? LoadInstance()
    {
        if (SettingsLoader.LoadCopy<SDKConfig>(nameof(SDKConfig), ResName) is { } copy)
            return s_Instance = copy;
        Log.e("Not Find SDK Config.");
        return null;
    }

    public void InitSDKConfig() => Log.i("Init[SDKConfig]");
}
