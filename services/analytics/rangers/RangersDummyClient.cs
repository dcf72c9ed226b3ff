/*
 * Stands in for the event SDK with no effects: events vanish, and A/B lookups return the caller's
 * default.
 */
using System.Collections.Generic;

namespace Ostrel;

/// <summary>For a platform without the SDK.</summary>
public sealed class RangersDummyClient : IRangersClient
{
    public void InitConf(string appId, string? channel) { }

    public void SetUserId(string uuid) { }

    public void SendEvent(string label, Dictionary<string, object>? dictParams) { }

    /// <summary>
    /// The Android client gives the same answer before it is initialised.
    /// </summary>
    public int GetABIntValue(string key, int defaultVal) => defaultVal;

    public string? GetABStringValue(string key, string? defaultVal) => defaultVal;

    public bool GetABBoolValue(string key, bool defaultVal) => defaultVal;

    public string? GetABVersion() => null;
}
