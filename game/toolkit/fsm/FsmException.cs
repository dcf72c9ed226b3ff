using System;

namespace Duskwright.Game;

/// <summary>A state machine or its manager was misused.</summary>
public sealed class FsmException(string message) : Exception(message);
