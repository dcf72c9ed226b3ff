namespace Ostrel;

/// <summary>What kind of build the application is.</summary>
public enum APP_MODE
{
    DebugMode = 0,

    /// <summary>Uses the test servers.</summary>
    TestMode = 1,

    ReleaseMode = 2,
}
