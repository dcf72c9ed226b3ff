using Ostrel;
using Tern.Android;

namespace Kestrow.Platform;

/// <summary>The phone around the game: its activity, display, vibrator, clipboard and permissions.</summary>
public sealed class AndroidDevice
{
    private AndroidDevice()
    {
    }

    public PlayerActivity Activity { get; } = new();

    public PermissionService Permissions { get; } = new();

    public SecureSettings Settings { get; } = new();

    public InstallReferrerHelper InstallReferrer { get; } = new();

    public static AndroidDevice Install()
    {
        var device = new AndroidDevice();
        AndroidPlayer.Attach(device.Activity);
        device.Activity.Application.Register();
        AndroidBridge.Register<DisplayMetrics>(DisplayMetricsAndroid.MetricsClass);
        AndroidBridge.Register(AndroidClipBoard.PluginClass, typeof(ClipboardPlugin));
        AndroidBridge.RegisterObject(AndroidPermissionsManager.PluginClass, device.Permissions);
        AndroidBridge.RegisterObject(DeviceID.SettingsClass, device.Settings);
        AndroidBridge.RegisterObject(InstallReferrerMgr.HelperClass, device.InstallReferrer);
        return device;
    }
}
