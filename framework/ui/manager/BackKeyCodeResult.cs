using System;

namespace Ostrel;

/// <summary>A panel's answer to the back key.</summary>
[Flags]
public enum BackKeyCodeResult
{
    NONE = 0,

    /// <summary>The panels below are not asked.</summary>
    BLOCK = 1,

    /// <summary>The key is handled, so the default back action does not run.</summary>
    PROCESS = 2,
    PROCESS_AND_BLOCK = PROCESS | BLOCK,
}
