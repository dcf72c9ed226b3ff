using System;
using System.Numerics;
using Tern;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>
/// A piece of scenery that recurs along z without end. Only the copies near the camera are drawn, so a course of any
/// length costs the same.
/// </summary>
public sealed class RepeatingProp : EndlessRenderer
{
    /// <summary>Beyond this a copy is lost in the haze.</summary>
    public const float Range = Surroundings.ViewDistance - 30;

    /// <summary>Over the last stretch of the range a copy shrinks away, or it would pop up against the sky.</summary>
    private const float ShrinkStretch = 30;

    private const float BobRate = 0.9f;

    [Wired] public Mesh mesh = null!;
    [Wired] public Material material = null!;

    /// <summary>The distance between two copies.</summary>
    public float Period { get; set; }

    /// <summary>Units per second along z.</summary>
    public float Drift { get; set; }

    /// <summary>How far it rises and sinks.</summary>
    public float Bob { get; set; }

    /// <summary>Where the mesh sits within the prop, and turns.</summary>
    public Vector3 Hub { get; set; }

    /// <summary>Euler degrees per second, about the hub.</summary>
    public Vector3 Spin { get; set; }

    protected override void DrawAround(Vector3 eye, DrawPass pass)
    {
        float time = GameTime.Now;
        Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(Spin * time))
            * Matrix4x4.CreateTranslation(Hub) * Transform.LocalToWorld;
        Vector3 home = Transform.Position;
        pose.Translation -= home;

        float y = home.Y + Bob * MathF.Sin(time * BobRate + home.Z);
        float hindmost = Maths.Wrap(home.Z + Drift * time - eye.Z + Range, Period) - Range;
        for (float ahead = hindmost; ahead < Range; ahead += Period)
        {
            float size = Maths.Smooth(Maths.Clamp01((Range - MathF.Abs(ahead)) / ShrinkStretch));
            Matrix4x4 toWorld = pose * Matrix4x4.CreateScale(size)
                * Matrix4x4.CreateTranslation(home.X, y, eye.Z + ahead);
            Bounds bounds = mesh.Bounds.Transformed(toWorld);
            if (pass.Frustum.Touches(bounds))
                pass.AddMesh(mesh, toWorld, material, 0, bounds.Center);
        }
    }
}
