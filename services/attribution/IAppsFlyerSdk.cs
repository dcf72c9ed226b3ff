using System.Collections.Generic;

namespace Ostrel;

/// <summary>The attribution SDK, which knows the campaign that has brought a player.</summary>
public interface IAppsFlyerSdk
{
    void SetDebugLog(bool isOn);

    void SetCollectImei(bool isOn);

    void SetCollectOaid(bool isOn);

    void SetCollectAndroidId(bool isOn);

    void SetMinSecondsBetweenSessions(int seconds);

    void Init(string developerKey, string appId, IAppsFlyerListener listener);

    /// <summary>Asks for the conversion data, which the named listener gets once the SDK has started.</summary>
    void RequestConversionData(string listenerName);

    void Start();

    void SendEvent(string name, Dictionary<string, string> values);

    void SetCustomerUserId(string userId);

    /// <summary>Values that go with everything that the SDK reports.</summary>
    void SetAdditionalData(Dictionary<string, string> data);

    /// <summary>Has a Google Play purchase checked and counted. The receiver gets exactly one answer.</summary>
    void ValidatePurchase(
        string publicKey, string signature, string purchaseData, string price, string currency,
        Dictionary<string, string>? additionalValues, IAppsFlyerListener receiver);

    /// <summary>Writes to the SDK's own log.</summary>
    void WriteLog(string method, string text);

    /// <summary>The map in a callback's text, or null when it holds none.</summary>
    Dictionary<string, object?>? ParseCallback(string text);
}
