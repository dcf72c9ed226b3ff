using System.Collections.Generic;

namespace Ostrel;

/// <summary>
/// One analytics service, as the hub sees it. Most services have no use for most operations, so each does nothing
/// unless the adapter implements it. An adapter must not keep a map that it is given.
/// </summary>
public interface IDataAnalysisAdapter : ISDKAdapter
{
    /// <summary>The name of the service.</summary>
    string Platform { get; }

    void OnApplicationQuit() { }

    /// <summary>The application has regained the focus.</summary>
    void OnApplicationFocus() { }

    void SetUserData(Dictionary<string, object> data) { }

    void LevelBegin(string levelID) { }

    void LevelComplate(string levelID) { }

    void LevelFailed(string levelID, string reason) { }

    void CustomEvent(string eventID, object? label = null) { }

    void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic) { }

    void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic) { }

    void CustomEventDurationStart(string eventID) { }

    void CustomEventDuration(string eventID, long duration) { }

    /// <summary>One parameter of the event that <see cref="CustomEventMapSend"/> sends.</summary>
    void CustomEventMapValue(string key, string value) { }

    void CustomEventMapSend(string eventID) { }

    /// <summary>A purchase of <paramref name="coin"/> items for <paramref name="cash"/> dollars.</summary>
    void Pay(double cash, double coin) { }

    void SetUserLevel(int level) { }

    void CustomEventDic(string eventID, Dictionary<string, string>? dic) { }

    void CustomEventDic(string eventID, Dictionary<string, object>? dic) { }

    void CheckRemoteConfig() { }

    /// <summary>Events that the adapter of the named class is not to send.</summary>
    void AddIgnoreEvent(string adapterClassName, List<string> eventIDs) { }

    /// <summary>Events that the adapter of the named class is to send.</summary>
    void AddWhiteListEvent(string adapterClassName, List<string> eventIDs) { }
}
