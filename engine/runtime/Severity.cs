namespace Tern;

/// <summary>How serious a console line is.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
    Exception,
}
