namespace Kestrow.Platform;

/// <summary>The Android activity that the game believes it runs in.</summary>
public sealed partial class PlayerActivity
{
    public Vibrator Vibrator { get; } = new();

    public WindowManager getWindowManager() => new();

    public SecureSettings.ContentResolver getContentResolver() => new();

    public object? getSystemService(string name) => name == "vibrator" ? Vibrator : null;
}
