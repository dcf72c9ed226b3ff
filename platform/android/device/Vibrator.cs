using System;

namespace Kestrow.Platform;

/// <summary>The vibrator service. A desktop has no motor, so a request is only announced.</summary>
public sealed class Vibrator
{
    private const long DefaultMilliseconds = 500;

    /// <summary>Gives the milliseconds off and on, in turn, and the index from which they repeat, or -1.</summary>
    public event Action<long[], int>? Requested;

    public event Action? Cancelled;

    public void vibrate() => vibrate(DefaultMilliseconds);

    public void vibrate(long milliseconds) => vibrate([0, milliseconds], -1);

    public void vibrate(long[] pattern, int repeat) => Requested?.Invoke(pattern, repeat);

    public void cancel() => Cancelled?.Invoke();
}
