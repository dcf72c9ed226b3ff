using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>Firebase: analytics, remote configuration and messaging. It may answer on any thread.</summary>
public interface IFirebaseSdk
{
    /// <summary>Raised with a new registration token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Raised with the sender of a message.</summary>
    event Action<string>? MessageReceived;

    enum Dependencies
    {
        Available,
        Missing,
        Outdated,
    }

    enum FetchStatus
    {
        Success,
        Failure,
        Pending,
    }

    /// <summary>The default application, once the dependencies have been found available.</summary>
    object? DefaultApp { get; }

    void CheckDependencies(Action<Dependencies> completed);

    void LogEvent(string name, Dictionary<string, object> parameters);

    void SetDefaults(Dictionary<string, string> defaults);

    /// <summary>Fetches the remote values unless the cached ones are young enough. They are not active yet.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchStatus> completed);

    /// <summary>Fetches and activates, and answers whether that changed the active values.</summary>
    void FetchAndActivate(Action<bool> completed);

    /// <summary>The active value of a key, or else its default, or else the empty text.</summary>
    string GetValue(string key);
}
