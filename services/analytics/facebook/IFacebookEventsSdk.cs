using System.Collections.Generic;

namespace Ostrel;

/// <summary>The app events of the social network's SDK.</summary>
public interface IFacebookEventsSdk
{
    bool IsInitialized { get; }

    /// <summary>Starts the SDK, which is initialised some time later.</summary>
    void Init();

    void LogEvent(string name, float value, Dictionary<string, object> parameters);

    void LogPurchase(float amount, string currency, Dictionary<string, object> parameters);
}
