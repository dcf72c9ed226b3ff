namespace Ostrel;

/// <summary>Where a handler, or a source of native ads, stands with its ad.</summary>
public enum AdState
{
    NONE,
    Loading,
    Loaded,
    Showing,

    /// <summary>Resting after a failure.</summary>
    Failed,
}
