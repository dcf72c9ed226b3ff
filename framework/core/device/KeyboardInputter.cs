using System;
using Tern.Input;

namespace Ostrel;

/// <summary>
/// The inputter of the shipped game, which watches no key: it discards every registration, so that a developer's
/// shortcuts cannot be reached by players.
/// </summary>
public sealed class KeyboardInputter : IInputter
{
    public bool isEnabled { get; set; } = true;

    public void RegisterKeyCodeMonitor(Key key, Action? begin, Action? end, Action? press) { }

    public void Release() { }

    public void LateUpdate() { }
}
