using System;

namespace Kestrow.Desktop;

/// <summary>The window cannot be opened. The message is one line for the player.</summary>
public sealed class DisplayException(string reason) : Exception($"Cannot open a window: {reason}.");
