/*
 * Gives the game a single point of access to the analytics SDK. QuendleSDKAdapter calls Init while
 * it is being initialised, which creates the client and starts it. From then on each method
 * forwards to that client. A call made earlier finds no client and is lost, not queued, so the
 * caller has to make it again.
 */
using System.Collections.Generic;
using QuendleSDK.Api;

namespace Ostrel;

/// <summary>Keeps the client of the publisher's analytics SDK. Calls before <see cref="Init"/> are dropped.</summary>
public sealed class QuendleSDKMgr : TSingleton<QuendleSDKMgr>
{
    /// <summary>
    /// Null until Init, which is what the ?. in each forwarding method tests.
    /// </summary>
    private QuendleSDKClient? m_Client;

    public void Init(QuendleSDKConfig? config)
    {
        // A second Init builds a new client and replaces the first.
        m_Client = new QuendleSDKClient();
        m_Client.Init(config);
    }

    /// <summary>
    /// Set the lists after Init; a list given earlier is not remembered.
    /// </summary>
    public void SetWhitelist(List<string> evtNames) => m_Client?.SetWhitelist(evtNames);

    public void SetBlacklist(List<string> evtNames) => m_Client?.SetBlacklist(evtNames);

    public void SetUserProperty(string key, string value) => m_Client?.SetUserProperty(key, value);

    public void SetUserAppId(string userAppId) => m_Client?.SetUserAppId(userAppId);

    public void ReportSignUpSuccess(string type) => m_Client?.ReportSignUpSuccess(type);

    public void ReportSignUpFailed(string type, string description) => m_Client?.ReportSignUpFailed(type, description);

    public void ReportLogInSuccess(string type) => m_Client?.ReportLogInSuccess(type);

    public void ReportLogInFailed(string type, string description) => m_Client?.ReportLogInFailed(type, description);

    public void ReportLogOutSuccess(string context) => m_Client?.ReportLogOutSuccess(context);

    public void ReportLogOutFailed(string description) => m_Client?.ReportLogOutFailed(description);

    public void ReportUserADReward(string itemId, string itemType, string description, string value) =>
        m_Client?.ReportUserADReward(itemId, itemType, description, value);

    public void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) =>
        m_Client?.ReportCustomEvent(eventName, eventValues);

    public void SetEventProperty(string key, string value) => m_Client?.SetEventProperty(key, value);

    public void RemoveEventProperty(string key) => m_Client?.RemoveEventProperty(key);
}
