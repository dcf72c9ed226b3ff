using System;
using System.Collections.Generic;
using System.Linq;
using Ostrel;
using Tern;

namespace Kestrow.Platform;

/// <summary>Stands in for Firebase. No remote value is set until a test sets one, so the defaults hold.</summary>
public sealed class FirebaseStandIn() : AnalyticsStandIn("firebase"), IFirebaseSdk
{
    private Dictionary<string, string> m_Defaults = [];

    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public IFirebaseSdk.Dependencies Dependencies { get; set; }

    public IFirebaseSdk.FetchStatus FetchStatus { get; set; }

    /// <summary>What a fetch finds.</summary>
    public Dictionary<string, string> Remote { get; } = [];

    /// <summary>What has been activated. A test fills it in for values of an earlier start.</summary>
    public Dictionary<string, string> Active { get; private set; } = [];

    public object? DefaultApp => Dependencies == IFirebaseSdk.Dependencies.Available ? this : null;

    public void CheckDependencies(Action<IFirebaseSdk.Dependencies> completed) =>
        NextFrame.Post(() => completed(Dependencies));

    public void LogEvent(string name, Dictionary<string, object> parameters) => Receive(name, parameters);

    public void SetDefaults(Dictionary<string, string> defaults) => m_Defaults = new(defaults);

    public void Fetch(TimeSpan cacheExpiration, Action<IFirebaseSdk.FetchStatus> completed)
    {
        Note([cacheExpiration]);
        NextFrame.Post(() => completed(FetchStatus));
    }

    public void FetchAndActivate(Action<bool> completed) => NextFrame.Post(() =>
    {
        bool isChanged = FetchStatus == IFirebaseSdk.FetchStatus.Success
            && (Active.Count != Remote.Count || Remote.Any(pair => Active.GetValueOrDefault(pair.Key) != pair.Value));
        if (isChanged)
            Active = new(Remote);
        completed(isChanged);
    });

    public string GetValue(string key) => Active.GetValueOrDefault(key) ?? m_Defaults.GetValueOrDefault(key, "");

    public void PushToken(string token) => NextFrame.Post(() => TokenReceived?.Invoke(token));

    public void PushMessage(string sender) => NextFrame.Post(() => MessageReceived?.Invoke(sender));
}
