using System;

namespace Tern;

/// <summary>
/// The calendar clock. Use it in place of <see cref="DateTime.Now"/>, so that tests can set the date.
/// </summary>
public static class WallClock
{
    static WallClock() => StaticState.OnReset(() => Provider = TimeProvider.System);

    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
}
