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
