/*
 * Gives the game one analytics client and hides which platform client does the work. The
 * constructor takes that client from ClientFactory, and each method hands its arguments to it
 * unchanged. QuendleSDKMgr creates this object and calls Init on it at once, before any report can
 * reach it. A new operation has to be added here, in IQuendleSDKClient with its clients, and in
 * QuendleSDKMgr.
 */
using System.Collections.Generic;
using Ostrel;
using QuendleSDK.Platforms;

namespace QuendleSDK.Api;

/// <summary>The publisher's analytics SDK, whatever the platform.</summary>
public sealed class QuendleSDKClient
{
    /// <summary>
    /// Chosen once, when this object is built, and kept for its whole life.
    /// </summary>
    private readonly IQuendleSDKClient mClient = ClientFactory.GetQuendleSDKClient();

    /// <summary>
    /// A null config is passed on too; the Android client then leaves debug mode off.
    /// </summary>
    public void Init(QuendleSDKConfig? config) => mClient.Init(config);

    public void SetWhitelist(List<string> evtNames) => mClient.SetWhitelist(evtNames);

    public void SetBlacklist(List<string> evtNames) => mClient.SetBlacklist(evtNames);

    public void SetUserProperty(string key, string value) => mClient.SetUserProperty(key, value);

    public void SetUserAppId(string userAppId) => mClient.SetUserAppId(userAppId);

    public void ReportSignUpSuccess(string type) => mClient.ReportSignUpSuccess(type);

    public void ReportSignUpFailed(string type, string description) => mClient.ReportSignUpFailed(type, description);

    public void ReportLogInSuccess(string type) => mClient.ReportLogInSuccess(type);

    public void ReportLogInFailed(string type, string description) => mClient.ReportLogInFailed(type, description);

    public void ReportLogOutSuccess(string context) => mClient.ReportLogOutSuccess(context);

    public void ReportLogOutFailed(string description) => mClient.ReportLogOutFailed(description);

    public void ReportUserADReward(string itemId, string itemType, string description, string value) =>
        mClient.ReportUserADReward(itemId, itemType, description, value);

    public void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) =>
        mClient.ReportCustomEvent(eventName, eventValues);

    public void SetEventProperty(string key, string value) => mClient.SetEventProperty(key, value);

    public void RemoveEventProperty(string key) => mClient.RemoveEventProperty(key);
}
