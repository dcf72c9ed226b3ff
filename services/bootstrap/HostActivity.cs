using Tern;
using Tern.Android;

namespace Ostrel;

/// <summary>
/// The static helpers on the host application's main activity class. Class and activity are looked up at every call,
/// and a failure of the bridge reaches the caller.
/// </summary>
public static class HostActivity
{
    /// <summary>Tells the host that the attribution data has arrived.</summary>
    public static bool AfInitSuccess() => Call<bool>(nameof(AfInitSuccess));

    public static string? GetOpenUdid() => Call<string>(nameof(GetOpenUdid));

    public static byte[]? HttpCompress(string json) => Call<byte[]>(nameof(HttpCompress), [json]);

    public static byte[]? HttpEncrypt(byte[]? payload) => Call<byte[]>(nameof(HttpEncrypt), [payload]);

    public static byte[]? HttpDecrypt(byte[] payload) => Call<byte[]>(nameof(HttpDecrypt), [payload]);

    /// <summary>Whether the MAX adapter is to write its log lines.</summary>
    public static bool ApplovinMaxAdsLog() => Call<bool>(nameof(ApplovinMaxAdsLog));

    /// <summary>The activity is read before the class is taken, so that a missing activity is the error told.</summary>
    private static T? Call<T>(string method, params object?[] args)
    {
        var activity = AndroidPlayer.CurrentActivity;
        return new JavaClass(App.Identifier + AndroidPlayer.ActivityClassSuffix)
            .CallStatic<T>(method, [activity, .. args]);
    }
}
