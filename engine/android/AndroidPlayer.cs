namespace Tern.Android;

/// <summary>The engine's own Java class, which knows the activity that the game runs in.</summary>
public static class AndroidPlayer
{
    public const string ClassName = "org.tern.player.TernPlayer";
    public const string CurrentActivityField = "currentActivity";

    /// <summary>After the application's identifier, this names the class of its main activity.</summary>
    public const string ActivityClassSuffix = ".HostActivity";

    /// <summary>Whether there is an Android side at all.</summary>
    public static bool IsAttached => AndroidBridge.IsRegistered(ClassName);

    /// <exception cref="JavaBridgeException">No activity is attached.</exception>
    public static JavaObject CurrentActivity =>
        new JavaClass(ClassName).GetStatic<JavaObject>(CurrentActivityField)
        ?? throw new JavaBridgeException("There is no current activity.");

    /// <summary>Registers the player class, with a stand-in as its current activity.</summary>
    public static void Attach(object activity) => AndroidBridge.RegisterObject(ClassName, new Statics(activity));

    private sealed class Statics(object activity)
    {
        public readonly object currentActivity = activity;
    }
}
