using Tern;

namespace Ostrel;

/// <summary>Tells devices apart. There is no advertising identifier on this platform.</summary>
public static class DeviceInfoHelper
{
    public static string GetIDFA() => "";

    public static bool HasIDFA() => false;

    public static string GetDeviceModel() => Device.Model;

    public static string GetUUID() => Device.UniqueId;
}
