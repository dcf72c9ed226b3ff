using System;

namespace Tern;

/// <summary>A set of the callbacks that the scheduler delivers.</summary>
[Flags]
internal enum CallbackKinds
{
    None = 0,
    Start = 1 << Callback.Start,
    PhysicsStep = 1 << Callback.PhysicsStep,
    Update = 1 << Callback.Update,
    LateUpdate = 1 << Callback.LateUpdate,
}
