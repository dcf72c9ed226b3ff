using System;
using System.Numerics;
using Tern;
using Tern.Physics;

namespace Ostrel;

// Each of these reaches the object and all its descendants, inactive ones included.
public static partial class CustomExtensions
{
    private const string StayKinematicTag = "StayKinematic";

    /// <summary>Bodies tagged "StayKinematic" become kinematic whatever is asked.</summary>
    public static void SetRigidBodiesKinematic(this SceneObject obj, bool state) =>
        ForEachBody(obj, body => body.IsKinematic = state || body.Object.Tag == StayKinematicTag);

    public static void AddRigidBodiesForce(this SceneObject obj, Vector3 force, ForceMode mode = ForceMode.Force) =>
        ForEachBody(obj, body => body.AddForce(force, mode));

    public static void SetRigidBodiesDrag(this SceneObject obj, float value) =>
        ForEachBody(obj, body => body.Drag = value);

    public static void SetRigidBodiesAngularDrag(this SceneObject obj, float value) =>
        ForEachBody(obj, body => body.AngularDrag = value);

    public static void SetColliderEnable(this SceneObject obj, bool state) =>
        obj.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Enabled = state);

    private static void ForEachBody(SceneObject obj, Action<RigidBody> action) =>
        obj.GetAllInChildren<RigidBody>(includeInactive: true).ForEach(action);
}
