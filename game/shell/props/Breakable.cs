using Tern;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>A prop that a hard enough hit swaps for its pieces, which fly apart.</summary>
public sealed class Breakable : Component
{
    private const float BlastRadius = 2;

    /// <summary>The template of the broken prop, with a body for each piece.</summary>
    [Wired] public SceneObject _replacement = null!;

    /// <summary>The least speed of a hit that breaks it.</summary>
    public float _breakForce = 2;

    /// <summary>The force of the blast for each unit of that speed.</summary>
    public float _collisionMultiplier = 100;

    private bool _broken;

    protected override void OnCollisionEnter(Collision collision)
    {
        float speed = collision.RelativeVelocity.Length();
        if (_broken || speed < _breakForce)
            return;

        _broken = true;
        foreach (var piece in _replacement.Copy(Transform.Position, Transform.Rotation).GetAllInChildren<RigidBody>())
            piece.AddExplosionForce(speed * _collisionMultiplier, collision.Point, BlastRadius);
        Object.Active = false;
    }
}
