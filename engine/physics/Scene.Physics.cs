using Tern.Physics;

namespace Tern;

public sealed partial class Scene
{
    /// <summary>The world of this scene's colliders and bodies: its own, which ends with it, or the main one.</summary>
    public PhysicsWorld Physics => HasOwnPhysics ? field ??= CreateOwnPhysics() : PhysicsWorld.Main;

    private PhysicsWorld CreateOwnPhysics()
    {
        var world = new PhysicsWorld();
        Unloaded += world.Release;
        return world;
    }
}
