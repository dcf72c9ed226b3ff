/*
 * Sets the contract between QuendleSDKClient, which forwards each call, and the platform clients,
 * which either carry it out or ignore it. Init comes before the reports, because a client may
 * prepare there what they need.
 */
using System.Collections.Generic;
using Ostrel;

namespace QuendleSDK.Platforms;

/// <summary>The publisher's analytics SDK on one platform.</summary>
public interface IQuendleSDKClient
{
    void Init(QuendleSDKConfig? config);

    void SetWhitelist(List<string> evtNames);

    void SetBlacklist(List<string> evtNames);

    void SetUserProperty(string key, string value);

    void SetUserAppId(string userAppId);

    void ReportSignUpSuccess(string type);

    void ReportSignUpFailed(string type, string description);

    void ReportLogInSuccess(string type);

    void ReportLogInFailed(string type, string description);

    void ReportLogOutSuccess(string context);

    void ReportLogOutFailed(string description);

    void ReportUserADReward(string itemId, string itemType, string description, string value);

    /// <summary>
    /// Null values are allowed and mean an event without any.
    /// </summary>
    void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues);

    void SetEventProperty(string key, string value);

    void RemoveEventProperty(string key);
}
