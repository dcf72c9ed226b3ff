using System;

namespace Tern;

/// <summary>How serious a console line is.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One entry of the console.</summary>
public readonly record struct ConsoleLine(Severity Severity, string Text, Exception? Exception = null);
