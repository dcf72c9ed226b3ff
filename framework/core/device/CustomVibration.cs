using Tern;
using Tern.Android;

namespace Ostrel;

/// <summary>Android's vibrator. <see cref="CustomExtensions.DoBuzz"/> also heeds the player's switch.</summary>
public static class CustomVibration
{
    private static JavaObject? s_Vibrator;

    static CustomVibration() => StaticState.OnReset(() => s_Vibrator = null);

    private static JavaObject Vibrator =>
        s_Vibrator ??= AndroidPlayer.CurrentActivity.CallObject("getSystemService", "vibrator");

    public static bool HasVibrator() => true;

    public static void Vibrate() => Vibrator.Call("vibrate");

    public static void Vibrate(long milliseconds) => Vibrator.Call("vibrate", milliseconds);

    /// <param name="pattern">Milliseconds off and on, in turn.</param>
    /// <param name="repeat">The index from which the pattern repeats, or -1.</param>
    public static void Vibrate(long[] pattern, int repeat) => Vibrator.Call("vibrate", pattern, repeat);

    public static void Cancel() => Vibrator.Call("cancel");
}
