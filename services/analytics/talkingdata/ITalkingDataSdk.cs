using System.Collections.Generic;

namespace Ostrel;

/// <summary>The TalkingData SDK: events with a label and parameters.</summary>
public interface ITalkingDataSdk
{
    void Start(string appKey, string channel);

    void SetExceptionReports(bool isOn);

    void Track(string name, string? label = null, Dictionary<string, object>? parameters = null);
}
