namespace Tern.Physics;

/// <summary>How <see cref="RigidBody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force that acts for one physics step.</summary>
    Force,

    /// <summary>A change of momentum.</summary>
    Impulse,
}
