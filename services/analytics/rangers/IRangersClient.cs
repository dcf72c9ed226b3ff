using System.Collections.Generic;

namespace Ostrel;

/// <summary>The event and A/B testing SDK. Before <see cref="InitConf"/> it sends and knows nothing.</summary>
public interface IRangersClient
{
    void InitConf(string appId, string? channel);

    void SetUserId(string uuid);

    /// <summary>Sends the event named <paramref name="label"/>.</summary>
    void SendEvent(string label, Dictionary<string, object>? dictParams);

    int GetABIntValue(string key, int defaultVal);

    string? GetABStringValue(string key, string? defaultVal);

    bool GetABBoolValue(string key, bool defaultVal);

    string? GetABVersion();
}
