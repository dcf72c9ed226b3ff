namespace Kestrow.Platform;

/// <summary>Everything that takes the place of a phone and of the outside SDKs. Tests script it through here.</summary>
public sealed class StandIns
{
    private StandIns()
    {
    }

    public AndroidDevice Device { get; } = AndroidDevice.Install();

    /// <summary>Installs every stand-in into an engine that has just been started.</summary>
    public static StandIns Install()
    {
        JavaRuntime.Install();
        return new StandIns();
    }
}
