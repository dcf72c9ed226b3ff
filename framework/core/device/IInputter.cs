using System;
using Tern.Input;

namespace Ostrel;

/// <summary>A source of key callbacks. Its owner calls <see cref="LateUpdate"/> every frame.</summary>
public interface IInputter
{
    bool isEnabled { get; set; }

    void RegisterKeyCodeMonitor(Key key, Action? begin, Action? end, Action? press);

    void Release();

    void LateUpdate();
}
