using System;

namespace Ostrel;

/// <summary>A message that the system shows at a local time.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime)
{
    /// <summary>Null for a notification that is shown once.</summary>
    public TimeSpan? RepeatInterval { get; init; }

    /// <summary>Null for the application's own icon.</summary>
    public string? SmallIcon { get; init; }
}
