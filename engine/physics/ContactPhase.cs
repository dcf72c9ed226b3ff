namespace Tern.Physics;

/// <summary>Whether a contact begins in a step, lasts, or has ended.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
