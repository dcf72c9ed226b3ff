/*
 * Accepts the full set of analytics calls and does nothing with them, so that callers need no
 * platform checks. ClientFactory decides whether a client of this kind is used.
 */
using System.Collections.Generic;
using Ostrel;

namespace QuendleSDK.Platforms;

/// <summary>For a platform without the SDK.</summary>
public sealed class QuendleSDKDummyClient : IQuendleSDKClient
{
    /// <summary>
    /// No state is kept, so the other methods behave the same before and after this call.
    /// </summary>
    public void Init(QuendleSDKConfig? config) { }

    public void SetWhitelist(List<string> evtNames) { }

    public void SetBlacklist(List<string> evtNames) { }

    public void SetUserProperty(string key, string value) { }

    public void SetUserAppId(string userAppId) { }

    public void ReportSignUpSuccess(string type) { }

    public void ReportSignUpFailed(string type, string description) { }

    public void ReportLogInSuccess(string type) { }

    public void ReportLogInFailed(string type, string description) { }

    public void ReportLogOutSuccess(string context) { }

    public void ReportLogOutFailed(string description) { }

    public void ReportUserADReward(string itemId, string itemType, string description, string value) { }

    /// <summary>
    /// The map may be null, and it is neither read nor changed.
    /// </summary>
    public void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) { }

    public void SetEventProperty(string key, string value) { }

    public void RemoveEventProperty(string key) { }
}
