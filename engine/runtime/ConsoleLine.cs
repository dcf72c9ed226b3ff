using System;
using System.Diagnostics;

namespace Tern;

/// <summary>One entry of the console.</summary>
public readonly record struct ConsoleLine(Severity Severity, string Text, Exception? Exception = null)
{
    private readonly StackTrace? m_Stack;

    /// <summary>A line that keeps the stack of the call that logged it.</summary>
    public ConsoleLine(Severity severity, string text, StackTrace? stack) : this(severity, text) => m_Stack = stack;

    /// <summary>
    /// Where the line was logged from: an exception's own stack, else the stack of the logging call. It is put into
    /// words only when it is asked for.
    /// </summary>
    public string StackText => Exception is not null ? Exception.StackTrace ?? "" : m_Stack?.ToString() ?? "";
}
