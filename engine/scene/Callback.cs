using System;

namespace Tern;

/// <summary>The callbacks of <see cref="Component"/>, each named after its method without the "On".</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    HierarchyChanged,
    FocusChanged,
    PauseChanged,
    Quit,
}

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
