using System;

namespace Tern;

/// <summary>One entry of the console.</summary>
public readonly record struct ConsoleLine(Severity Severity, string Text, Exception? Exception = null);
