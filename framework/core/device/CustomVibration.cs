using Tern;
using Tern.Android;

namespace Ostrel;

/// <summary>Android's vibrator. <see cref="CustomExtensions.DoBuzz"/> also heeds the player's switch.</summary>
public static class CustomVibration
{
    private static JavaClass? enginePlayer;
    private static JavaObject? currentActivity;
    private static JavaObject? vibrator;

    static CustomVibration() => StaticState.OnReset(() => (enginePlayer, currentActivity, vibrator) = (null, null, null));

    /// <summary>Fetched on first use rather than at start-up, because a desktop run has no Android side.</summary>
    private static JavaObject Vibrator
    {
        get
        {
            if (vibrator is not null)
                return vibrator;

            enginePlayer ??= new JavaClass(AndroidPlayer.ClassName);
            currentActivity ??= enginePlayer.GetStatic<JavaObject>(AndroidPlayer.CurrentActivityField)
                ?? throw new JavaBridgeException("There is no current activity.");
            return vibrator = currentActivity.CallObject("getSystemService", "vibrator");
        }
    }

    public static bool HasVibrator() => true;

    public static void Vibrate() => Vibrator.Call("vibrate");

    public static void Vibrate(long milliseconds) => Vibrator.Call("vibrate", milliseconds);

    /// <param name="pattern">Milliseconds off and on, in turn.</param>
    /// <param name="repeat">The index from which the pattern repeats, or -1.</param>
    public static void Vibrate(long[] pattern, int repeat) => Vibrator.Call("vibrate", pattern, repeat);

    public static void Cancel() => Vibrator.Call("cancel");
}
