/*
 * Carries the analytics calls over the Android bridge to one Java class. The constructor fetches
 * the Java singleton, and Init stores the application object in mContext, then configures and
 * starts that singleton. The property and report methods go through Call, which puts mContext
 * first among the arguments, so Init must run before them or they pass a null context. The white
 * and black lists go through CallWithNames, which passes no context.
 */
using System.Collections.Generic;
using Ostrel;
using QuendleSDK.Platforms.Android;
using Tern.Android;

namespace QuendleSDK.Platforms;

/// <summary>Calls the SDK's Java class.</summary>
public sealed class QuendleSDKAndroidClient : IQuendleSDKClient
{
    private const string ClassName = "lu.vantor.quendle.QuendleSDK";

    // An application built without the SDK has no such class; then every call is skipped.
    private readonly JavaClass? mQuendleMgrClass = AndroidBridge.IsRegistered(ClassName) ? new(ClassName) : null;
    /// <summary>
    /// Only Init uses the instance; the other calls are static ones on the class. Null when the
    /// class is absent.
    /// </summary>
    private readonly JavaObject? mQuendleMgrInstance;
    private JavaObject? mContext;

    /// <summary>
    /// Field initialisers run before this body, so the class has already been looked up.
    /// </summary>
    public QuendleSDKAndroidClient() => mQuendleMgrInstance = mQuendleMgrClass?.CallStatic<JavaObject>("getInstance");

    /// <summary>
    /// The switches are set before "init", which starts the SDK with them. Each one returns the
    /// object for the next call, and a null instance skips the whole chain. A null config leaves
    /// debug mode off.
    /// </summary>
    public void Init(QuendleSDKConfig? config)
    {
        mContext = AndroidPlayer.CurrentActivity.CallObject("getApplication");

        // The SDK could start these services too, but those that the game uses have adapters of their own.
        mQuendleMgrInstance?.CallObject("enableDebugMode", config?.isDebugMode ?? false)
            .CallObject("enableAppsFlyer", false)
            .CallObject("enableUmeng", false)
            .CallObject("enableFacebook", false)
            .CallObject("enableFireBase", false)
            .Call("init", mContext);
    }

    public void SetWhitelist(List<string> evtNames) => CallWithNames("setWhitelist", evtNames);

    public void SetBlacklist(List<string> evtNames) => CallWithNames("setBlacklist", evtNames);

    public void SetUserProperty(string key, string value) => Call("setUserProperty", key, value);

    public void SetUserAppId(string userAppId) => Call("setUserAppId", userAppId);

    public void ReportSignUpSuccess(string type) => Call("reportSignUpSuccess", type);

    public void ReportSignUpFailed(string type, string description) => Call("reportSignUpFailed", type, description);

    public void ReportLogInSuccess(string type) => Call("reportLogInSuccess", type);

    public void ReportLogInFailed(string type, string description) => Call("reportLogInFailed", type, description);

    public void ReportLogOutSuccess(string context) => Call("reportLogOutSuccess");

    public void ReportLogOutFailed(string description) => Call("reportLogOutFailed", description);

    public void ReportUserADReward(string itemId, string itemType, string description, string value) =>
        Call("reportUserADReward", itemId, itemType, description, value);

    /// <summary>
    /// The values are copied into a Java map first; null stays null.
    /// </summary>
    public void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) =>
        Call("reportCustomEvent", eventName, Utils.DictToMap(eventValues));

    public void SetEventProperty(string key, string value) => Call("setEventProperty", key, value);

    public void RemoveEventProperty(string key) => Call("removeEventProperty", key);

    /// <summary>
    /// Call("setUserAppId", "7") reaches Java as setUserAppId(mContext, "7").
    /// </summary>
    private void Call(string method, params object?[] args) =>
        mQuendleMgrClass?.CallStatic(method, [mContext, .. args]);

    /// <summary>
    /// The names go as one string: "a" and "b" are passed as "a,b".
    /// </summary>
    private void CallWithNames(string method, List<string> names) =>
        mQuendleMgrClass?.CallStatic(method, string.Join(',', names));
}
