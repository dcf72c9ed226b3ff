/*
 * Builds the things that are shot, thrown or pumped up in the race. All but the balloon go through
 * Body, which sets the tag, layer, collider and rigid body, and then get their model. Arrow, golf
 * shot and pellet have no parent and use trigger colliders. Dart and lob go through InHand, which
 * hangs them on the hand with solid colliders.
 */
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;
using Tern.Physics;

namespace Kestrow.Templates;

/// <summary>What flies through the race. Each mass is what makes its station's fixed push reach the target.</summary>
public static class MissileTemplates
{
    /// <summary>
    /// For the same push, twice the mass gives half the speed, so changing this moves the spot
    /// where the dart lands.
    /// </summary>
    private const float DartMass = 0.5f;
    private const float PelletMass = 1.4f;

    public static ArrowItem Arrow()
    {
        var body = Body(null, CommonData.ArrowItem, radius: 0.14f, isTrigger: true);
        body.Transform.AddModel("Model", HeldItems.Arrow());
        return body.Object.Add(new ArrowItem { _rb = body });
    }

    public static GolfItem GolfShot()
    {
        var body = Body(null, CommonData.GolfItem, radius: 0.16f, isTrigger: true);
        // Without gravity the shot flies straight along its push instead of dropping on the way.
        body.UseGravity = false;
        body.Transform.AddModel("Model", new MeshBuilder().Sphere(Palette.White, default, 0.19f), Materials.Shiny());
        return body.Object.Add<GolfItem>();
    }

    public static RigidBody Pellet()
    {
        var body = Body(null, CommonData.PairItem, radius: 0.12f, isTrigger: true);
        body.Mass = PelletMass;
        body.Transform.AddModel("Model", new MeshBuilder().Sphere(Color.White, default, 0.22f, 10));
        body.Object.Add<PairItem>();
        return body;
    }

    public static RigidBody Dart(Transform hand)
    {
        var body = InHand(hand, CommonData.Darts, radius: 0.1f, HeldItems.Dart());
        body.Mass = DartMass;
        return body;
    }

    public static SceneObject Lob(Transform hand, int item) =>
        InHand(hand, CommonData.HitItem, radius: 0.22f, HeldItems.Lob(item)).Object;

    /// <summary>Its knot is its origin, and four pumps make it four times this size.</summary>
    public static SceneObject RiseBalloon()
    {
        const float Radius = 0.28f;
        var root = new SceneObject("RiseBall");
        // Raising the model by the knot's depth puts the knot on the root's origin, so scaling the
        // root swells the balloon away from a knot that stays put. At four times the size the
        // radius is 1.12.
        BalloonModel.Build(root.Transform, Color.White, Radius, 0, Vector3.Up * (BalloonModel.KnotDepth * Radius),
            sways: false);
        return root;
    }

    private static RigidBody InHand(Transform hand, string tag, float radius, MeshBuilder shapes)
    {
        var body = Body(hand, tag, radius, isTrigger: false);
        body.Transform.AddModel("Model", shapes).DrawnWithin(40);
        // Stays hidden and out of the physics until something activates it, so whoever throws it
        // must do that first.
        body.Object.Active = false;
        return body;
    }

    private static RigidBody Body(Transform? parent, string tag, float radius, bool isTrigger)
    {
        // The tag also serves as the object's name.
        var missile = new SceneObject(tag, parent) { Tag = tag, Layer = RaceLayers.Missile };
        missile.Add(new SphereCollider { Radius = radius, IsTrigger = isTrigger });
        return missile.Add(new RigidBody { Bounciness = 0.15f });
    }
}
