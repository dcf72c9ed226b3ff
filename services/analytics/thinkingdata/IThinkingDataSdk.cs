using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>The ThinkingData SDK: events with properties, and properties of the user.</summary>
public interface IThinkingDataSdk
{
    string DeviceId { get; }

    string DistinctId { get; }

    /// <summary>Adds the SDK's component, through which it follows the application's life.</summary>
    void AttachTo(SceneObject host);

    void Start(string appId, string serverUrl);

    /// <summary>Has the SDK report the application's install, starts, ends and crashes by itself.</summary>
    void EnableAutomaticEvents();

    void Track(string name, Dictionary<string, object>? properties = null);

    /// <summary>Starts the clock of an event that is tracked later.</summary>
    void StartTiming(string name);

    void SetUserProperties(Dictionary<string, object> properties);

    /// <summary>Sets those properties that the user does not have yet.</summary>
    void SetUserPropertiesOnce(Dictionary<string, object> properties);
}
