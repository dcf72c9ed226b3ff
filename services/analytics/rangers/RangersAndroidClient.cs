/*
 * Drives the event and A/B testing SDK through its Java classes. InitConf builds the Java
 * configuration, starts the SDK and then sets mInited. Until that flag is set, user ids and events
 * are dropped, A/B lookups return the caller's default and the version is null. Event parameters
 * are turned into a JSON object by ToJson before they cross the bridge.
 */
using System.Collections.Generic;
using Tern.Android;

namespace Ostrel;

/// <summary>Calls the SDK's Java classes.</summary>
public sealed class RangersAndroidClient : IRangersClient
{
    private const string Package = "com.bytedance.applog.";
    private const int UriConfig = 1;

    private readonly JavaClass mRangersLogClass = new(Package + "AppLog");
    private JavaObject? mRangersInitConf;
    private readonly JavaObject mContext = AndroidPlayer.CurrentActivity;
    private readonly JavaObject mApplication;
    private bool mInited;

    public RangersAndroidClient() => mApplication = mContext.CallObject("getApplication");

    public void InitConf(string appId, string? channel)
    {
        mRangersInitConf = new JavaObject(Package + "InitConfig", appId, channel).CallObject("setUriConfig", UriConfig);
        // The picker is built from the configuration and then stored in it, so the configuration
        // must exist first.
        var picker = new JavaObject(Package + "picker.Picker", mApplication, mRangersInitConf);
        mRangersInitConf = mRangersInitConf.CallObject("setPicker", picker);
        mRangersInitConf.Call("setAbEnable", true);
        mRangersInitConf = mRangersInitConf.CallObject("setEnablePlay", true).CallObject("setAutoStart", true);
        mRangersLogClass.CallStatic("init", mContext, mRangersInitConf);
        // Set last, so an exception in the steps above leaves the client counting as not started.
        mInited = true;
    }

    public void SetUserId(string uuid)
    {
        if (mInited)
            mRangersLogClass.CallStatic("setUserUniqueID", uuid);
    }

    public void SendEvent(string label, Dictionary<string, object>? dictParams)
    {
        // A null map selects the Java method with the name alone; an empty map sends an empty JSON
        // object.
        if (mInited)
            mRangersLogClass.CallStatic("onEventV3", dictParams == null ? [label] : [label, ToJson(dictParams)]);
    }

    public int GetABIntValue(string key, int defaultVal) => GetABValue(key, defaultVal);

    public string? GetABStringValue(string key, string? defaultVal) => GetABValue(key, defaultVal);

    public bool GetABBoolValue(string key, bool defaultVal) => GetABValue(key, defaultVal);

    public string? GetABVersion() => mInited ? mRangersLogClass.CallStatic<string>("getAbSdkVersion") : null;

    private static JavaObject ToJson(Dictionary<string, object> parameters)
    {
        var json = new JavaObject("org.json.JSONObject");
        foreach (var (key, value) in parameters)
        {
            // An int stays a number and a float is widened to double, for which JSONObject has a
            // put. Other types go as text: a long 5 becomes "5" and true becomes "True".
            json = json.CallObject("put", key, value switch
            {
                int => value,
                float number => (double)number,
                _ => EventValues.Text(value),
            });
        }
        return json;
    }

    /// <summary>
    /// T sets both the type of the default and the type read back from Java.
    /// </summary>
    private T? GetABValue<T>(string key, T defaultVal) =>
        mInited ? mRangersLogClass.CallStatic<T>("getAbConfig", key, defaultVal) : defaultVal;
}
