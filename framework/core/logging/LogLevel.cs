namespace Ostrel;

/// <summary>How much <see cref="Log"/> lets through. Each level includes the ones below it.</summary>
public enum LogLevel
{
    None,
    Exception,
    Error,
    Warning,
    Normal,
    Max,
}
