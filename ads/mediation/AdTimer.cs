namespace Ostrel;

/// <summary>Looks after fields that hold the id of a pending timer.</summary>
internal static class AdTimer
{
    public const int None = -1;
    public const int Endless = -1;

    /// <summary>Cancels the timer, if one is pending. Safe while the application quits.</summary>
    public static void Stop(ref int id)
    {
        if (id > 0)
            Timer.Existing?.Cancel(id);
        id = None;
    }

    /// <summary>Puts a new real-time timer in place of the pending one.</summary>
    public static void Restart(ref int id, Run<int> callback, float seconds, int repeat = 1)
    {
        Stop(ref id);
        id = Timer.S.Post2Really(callback, seconds, repeat);
    }
}
