namespace Ostrel;

/// <summary>Framework-wide constants.</summary>
public static class EngineDefine
{
    /// <summary>The preference that switches vibration: on when above 0, and when absent.</summary>
    public const string BUZZ_STATE = "BuzzState";
}
